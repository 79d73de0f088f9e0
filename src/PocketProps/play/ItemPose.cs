namespace PocketProps;

/// <summary>Items are drawn upright; lists show them lying, with the business end to the right.</summary>
public static class ItemPose
{
    public static readonly Vector3 Turned = new(0, 0, -90);

    /// <summary>Turned and mirrored, so that a gun's grip hangs down.</summary>
    public static readonly Vector3 Mirrored = new(180, 0, -90);

    public static void ShowLying(this Image image, Picture? picture, Vector3 pose)
    {
        image.Picture = picture;
        image.Node.Rotation = pose;
        image.UseNativeSize();
    }
}
