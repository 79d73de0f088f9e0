namespace ZelkSdk;

public static class ZelkConstants
{
    public const string ANDROID_CODE_PACKAGE = "com.zelk.lib";
    public const string ANDROID_NATIVE_BRIDGE = ".AndroidBridge";

    /// <summary>The name of the object that the Java side sends its callbacks to.</summary>
    public const string SDK_OBJECT_NAME = "ZelkSdkHelper";

    public const string OPEN_LOGIN_SCENE_FUNC_NAME = "OpenLoginScene";
    public const string LOG_EVENT_FUNC_NAME = "LogEventOpenApp";
    public const string ANDROID_BRIDGE_CLASS = ANDROID_CODE_PACKAGE + ANDROID_NATIVE_BRIDGE;
}
