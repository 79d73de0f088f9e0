using PocketProps.Layouts;
using ZelkSdk;

namespace PocketProps;

public static class App
{
    /// <summary>Starts the engine and builds the first scene. The caller then runs frames and, at the end, stops the host.</summary>
    /// <param name="createBridge">The one place where the native bridge is chosen.</param>
    public static void Launch(Machine machine, Func<IZelkBridge> createBridge)
    {
        Host.Start(machine);
        ResetProcessState();
        GameSingleton.BridgeFactory = createBridge;
        Content.Register();
        FirstScene.Build().SetParent(Host.Scene.Root);
    }

    /// <summary>Everything static that a launch leaves behind, so that tests can launch again in one process.</summary>
    private static void ResetProcessState()
    {
        ServiceLocator.Reset();
        PopupStackRegistry.Reset();
        GameSingleton.Reset();
        ZelkSdkHelper.Reset();
        GamePlaySound.Reset();
        (GameConstants.IS_TEST, GameConstants.ADS_OFF) = (false, false);
    }
}
