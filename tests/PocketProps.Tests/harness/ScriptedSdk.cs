using ZelkSdk;

namespace PocketProps.Tests;

/// <summary>
/// The Java side of the SDK. It records every call and answers queries from a table: online, consent given and
/// advertisements ready, with every other switch off. Callbacks come only when the test sends them.
/// </summary>
public sealed class ScriptedSdk : IJavaRuntime, IJavaClass
{
    /// <summary>By remote key or by method name. A method whose answer is an exception throws it.</summary>
    public Dictionary<string, object> Answers { get; } = new()
    {
        ["IsOnline"] = true,
        ["IsConsentFlowFinish"] = true,
        ["IsRewardedVideoAvailable"] = true,
        ["IsInterAdsAvailable"] = true,
    };

    /// <summary>Each as Method(argument, argument), with L after a long.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The analytics events, each as its name and its JSON text.</summary>
    public List<string> Events { get; } = [];

    public int Interstitials => Count("ShowInterAds(9999)");

    public object this[string key] { set => Answers[key] = value; }

    public int Count(string call) => Calls.Count(made => made == call);

    public void Send(string callback, string? text = "") => Host.Scene.Call(ZelkConstants.SDK_OBJECT_NAME, callback, text);

    public void Reward(int requestCode) => Send("OnVideoRewardedWithCode", requestCode.ToDigits());

    IJavaClass IJavaRuntime.GetClass(string name)
    {
        Assert.Equal("com.zelk.lib.AndroidBridge", name);
        return this;
    }

    public void Call(string method, params object?[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments.Select(argument => argument is long ? $"{argument}L" : argument ?? "null"))})");
        if (Answers.GetValueOrDefault(method) is Exception failure)
            throw failure;
        if (method == "LogEvent")
            Events.Add($"{arguments[0]} {arguments[1]}");
    }

    public T Call<T>(string method, params object?[] arguments)
    {
        Call(method, arguments);
        return Answers.GetValueOrDefault(arguments is [string key] ? key : method) is T answer ? answer : default!;
    }
}
