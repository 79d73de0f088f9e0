/*
 * Builds an action set from embedded JSON and wraps it, so that callers reach the ShakeDevice
 * action through typed members. The constructor looks up the map and the action once and keeps
 * both. A caller takes Test, registers a receiver with SetCallbacks and enables the map or the
 * whole set; the receiver then gets the action's events until another call replaces or clears it.
 */
using System.Collections;

namespace PocketProps;

/// <summary>A test action that stands for shaking the device, bound to the space key.</summary>
public sealed class EditorInputActions : IEnumerable<NamedAction>, IDisposable
{
    /// <summary>
    /// The constructor finds the map and the action by their names here, and the binding refers to
    /// its action by name too, so a rename has to be made in all of these places.
    /// </summary>
    private const string Json = """
        {
          "name": "EditorInputActions",
          "maps": [{
            "name": "Test",
            "id": "9fa2538c-8a53-4c86-ab67-54a1c42b5056",
            "actions": [{
              "name": "ShakeDevice", "type": "Button", "id": "ce5e6214-c04e-4689-a5f5-d7b193e1be8a",
              "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false
            }],
            "bindings": [{
              "name": "", "id": "91aa760c-1999-43e9-b2ab-a20a9441753c", "path": "<Keyboard>/space",
              "interactions": "", "processors": "", "groups": "", "action": "ShakeDevice",
              "isComposite": false, "isPartOfComposite": false
            }]
          }],
          "controlSchemes": []
        }
        """;

    private readonly ActionMap m_Test;
    private readonly NamedAction m_Test_ShakeDevice;
    /// <summary>
    /// Remembered so that SetCallbacks can unsubscribe the previous receiver. It lives here because
    /// TestActions is a struct made anew on each read of Test and could not keep it.
    /// </summary>
    private ITestActions? m_TestActionsCallbackInterface;

    public EditorInputActions()
    {
        // Property initializers run before the constructor body, so the set already exists here.
        m_Test = asset.GetMap("Test");
        m_Test_ShakeDevice = m_Test.GetAction("ShakeDevice");
    }

    public interface ITestActions
    {
        void OnShakeDevice(ActionContext context);
    }

    public ActionSet asset { get; } = new(Json);

    public KeyBinding? BindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }

    public IReadOnlyList<string>? Devices { get => asset.Devices; set => asset.Devices = value; }

    public IReadOnlyList<string> ControlSchemes => asset.ControlSchemes;

    public IEnumerable<KeyBinding> Bindings => asset.Bindings;

    public TestActions Test => new(this);

    public void Dispose() => asset.Dispose();

    public bool Contains(NamedAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.SetEnabled(true);

    public void Disable() => asset.SetEnabled(false);

    public NamedAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId, throwIfNotFound);

    public int FindBinding(KeyBinding bindingMask, out NamedAction? action) => asset.FindBinding(bindingMask, out action);

    public IEnumerator<NamedAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public readonly struct TestActions(EditorInputActions m_Wrapper)
    {
        public NamedAction ShakeDevice => m_Wrapper.m_Test_ShakeDevice;

        public bool enabled => Get().IsEnabled;

        public static implicit operator ActionMap(TestActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_Test;

        public void Enable() => Get().IsEnabled = true;

        public void Disable() => Get().IsEnabled = false;

        /// <summary>Replaces the receiver of all three of the action's events.</summary>
        public void SetCallbacks(ITestActions? instance)
        {
            // Without this step the old receiver would go on being called, and registering the
            // same one twice would call it twice for each event.
            if (m_Wrapper.m_TestActionsCallbackInterface is { } previous)
            {
                ShakeDevice.Started -= previous.OnShakeDevice;
                ShakeDevice.Performed -= previous.OnShakeDevice;
                ShakeDevice.Canceled -= previous.OnShakeDevice;
            }

            m_Wrapper.m_TestActionsCallbackInterface = instance;
            // Null detaches the previous receiver and registers none in its place.
            if (instance == null)
                return;
            ShakeDevice.Started += instance.OnShakeDevice;
            ShakeDevice.Performed += instance.OnShakeDevice;
            ShakeDevice.Canceled += instance.OnShakeDevice;
        }
    }
}
