namespace PocketProps;

/// <summary>Marks a scene object with the template it would be restored from.</summary>
public sealed class SaveGameTemplate : Component
{
    public Template? template;
}

public sealed class SaveGameSceneObject : Component;
