namespace PocketProps;

/// <summary>
/// The play screen, for all three tools. This file spawns the item's prop and uses it while a finger is down; the
/// files beside it hold the lifecycle, running empty, the smoke, the panels, the tutorials and the camera.
/// </summary>
public sealed partial class GunViewController : Component
{
    /// <summary>The controls as one group, hidden while the user hides the interface or smoke plays.</summary>
    public required Node allGameUi;

    public required Label soundName;
    public required Label bulletCountText;
    public required Node bulletUi;
    public required ProgressIndicator energyProgressor;
    public required ProgressIndicator smokeVapeProgressor;
    public required Button fireAera;

    private SoundConfig _soundConfig = null!;
    private GameController? _gameController;
    private SettingController _settingController = null!;
    private LocalizedText? _nameLocalize;
    private bool _isFire;

    /// <summary>Numbers the picks, so that a prop which arrives late can tell that it is no longer wanted.</summary>
    private int _latestPick;

    /// <summary>The live prop; none while one loads, or when it failed to.</summary>
    public GameController? Prop => _gameController.Alive();

    /// <summary>Prepares the screen for an item and shows it.</summary>
    public static void Open(View playScreen, SoundConfig item, bool isShowInter)
    {
        playScreen.Node.Get<GunViewController>().Init(item, isShowInter);
        playScreen.Show();
    }

    /// <summary>Prepares the screen for an item. The caller then shows the view.</summary>
    /// <param name="isShowInter">False right after a rewarded unlock, when the user has just sat through a video.</param>
    public void Init(SoundConfig soundConfig, bool isShowInter)
    {
        (_isShowInter, _soundConfig) = (isShowInter, soundConfig);
        SpawnGun(soundConfig).Forget();
        _listSlotToggle.SetToggleListGun(soundConfig);
        ShowHandTut(true);
        ShowTapToShoot(soundConfig);

        energyProgressor.Node.SetActive(soundConfig.type == SoundType.TASER);
        smokeVapeProgressor.Node.SetActive(soundConfig.type == SoundType.VAPE);
        bulletUi.SetActive(soundConfig.type == SoundType.GUN);

        listBackGround.IsOn = false;
        colorPickToggle.IsOn = false;
        _colorPicker.Node.SetActive(true);
        Services.Hub.PublishInBackground(new UseGunEvent(this) { GunType = soundConfig.type, gunId = soundConfig.id });
        _slotScrollController.Init(soundConfig.type);

        // The picker's band starts at white, so its knob goes back with the tint.
        tempColor = Color.White with { A = 0 };
        _colorPicker.Value = 0;
    }

    /// <summary>Removes the prop with any offer to refill it, and calls off a prop that is still on its way.</summary>
    public void RecycleObject()
    {
        _latestPick++;
        _reloadPopup?.Hide();
        StopRefill();
        Host.Pool.Recycle(Prop?.Node);
    }

    private async Task SpawnGun(SoundConfig soundConfig)
    {
        RecycleObject();
        int pick = _latestPick;
        (_nameLocalize ??= soundName.Node.Get<LocalizedText>()).Term = soundConfig.NameTerm;

        var node = await Services.Assets.InstantiateAssetAsyncU(soundConfig.PropKey, AssetTag.GameplayScene);
        if (pick != _latestPick)
        {
            node.Destroy();
            return;
        }

        _gameController = node.Find<GameController>();
        if (_gameController == null)
        {
            DLog.Log($"The template of {soundConfig.name} is faulty");
            return;
        }

        if (soundConfig.type.UsesEnergy())
            _gameController.OutOfEnergyAction = OutOfEnergy;
        _gameController.ONFire = ONGunFired;
        _gameController.Init(soundConfig);
        RefreshGunEnergy();
    }

    /// <summary>Asks for a use on every frame of a hold; the prop decides which of them happen.</summary>
    private IEnumerator<Wait> _CustomUpdate()
    {
        while (true)
        {
            yield return Wait.Frame;

            // Guarded, because a failure would end this routine, and with it every later use of every item.
            if (_active && _isFire)
                Guard.Run(static screen => screen.Use(), this);
        }
    }

    private void Use()
    {
        if (_soundConfig.type.UsesEnergy())
            Fire();
        else
            ShuckVape();
    }

    private void Fire()
    {
        if (Prop is not { CurrentEnergy: not 0 and var before } prop)
            return;
        prop.Fire();

        // The prop's own refresh came before it counted the shot.
        if (_soundConfig.type == SoundType.GUN && prop.CurrentEnergy != before)
            RefreshGunEnergy();
        HideHandTut();
        HideGuildText();
    }

    private void OnFireAreaPressed()
    {
        // Tasers and guns do this on every shot instead.
        if (_soundConfig.type == SoundType.VAPE)
            GameController.JoltPhone(_settingController);
        Prop?.ScaleSmallObject();
        _isFire = true;
        HideHandTut();
        HideGuildText();
    }

    private void OnFireAreaReleased()
    {
        Prop?.ScaleNormalObject();
        if (!hideUiButton.IsOn)
            Prop?.ScaleObject();

        // A hold that a cough or an empty tank has already ended does not exhale a second time.
        if (_soundConfig.type == SoundType.VAPE && _isFire)
            Exhale();
        SetNormal();
        _isFire = false;
    }

    /// <summary>The reset at the end of a hold.</summary>
    private void SetNormal()
    {
        if (Prop is not { } prop)
            return;
        prop.OnTapUp();
        if (_soundConfig.type == SoundType.VAPE)
            smokeVapeProgressor.PlayTo(0);
    }

    private void ONGunFired() => RefreshGunEnergy();

    private void RefreshGunEnergy()
    {
        if (Prop is not { } prop)
            return;
        if (_soundConfig.type == SoundType.VAPE)
            smokeVapeProgressor.PlayTo(prop.CurrentSmokePercent());
        else if (_soundConfig.type == SoundType.TASER)
            energyProgressor.PlayTo(prop.CurrentEnergyPercent());
        else
            bulletCountText.Text = prop.CurrentEnergy.ToDigits();
    }
}
