namespace PocketProps;

/// <summary>Shows a popup that is being opened, adds it to its stack, and deals with the one that was on top.</summary>
public interface IBehaviourOnShow
{
    void Process(List<Popup> popups, Popup newPopup);
}

/// <summary>The current top stays open below the new popup.</summary>
public sealed class KeepCurrent : IBehaviourOnShow
{
    public void Process(List<Popup> popups, Popup newPopup)
    {
        popups.Add(newPopup);
        newPopup.Show();
    }
}

/// <summary>The current top hides; its own hide-start handler takes it off the stack.</summary>
public class HideCurrent : IBehaviourOnShow
{
    public void Process(List<Popup> popups, Popup newPopup)
    {
        popups.GetLastItem()?.Hide();
        newPopup.Show();
        popups.Add(newPopup);
    }
}

/// <summary>The same as hiding it, since a popup is destroyed once it has hidden.</summary>
public sealed class RemoveCurrent : HideCurrent;
