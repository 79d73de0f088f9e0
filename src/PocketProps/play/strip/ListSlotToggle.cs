namespace PocketProps;

/// <summary>Gives the strip's toggle the icon for the tool and for whether the strip is open.</summary>
public sealed class ListSlotToggle : Component
{
    public required Image _listGun;

    /// <summary>Closed and then open, for the vape, the taser and the gun.</summary>
    public required List<Picture> listSlotToggle;

    private GunViewController? _gunViewController;
    private View? _viewRef;

    public void SetToggleListGun(SoundConfig soundConfig)
    {
        _gunViewController ??= Node.Get<GunViewController>();
        if (soundConfig.type is SoundType.VAPE or SoundType.TASER or SoundType.GUN)
            _listGun.Picture = listSlotToggle[(int)soundConfig.type * 2 + (_gunViewController.slotItemToggle.IsOn ? 1 : 0)];
    }

    protected override void OnStart() => _viewRef = Node.Find<View>();
}
