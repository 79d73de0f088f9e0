namespace PocketProps;

/// <summary>
/// The prop: the one item on the play screen. It counts the shots, charge or liquid that are left, paces uses on a
/// fixed tick, and plays each use's sound and effects.
/// </summary>
public sealed partial class GameController : Component
{
    private const float _timeBetween2TimeUpdate = 0.05f;
    private const float InhaleDelay = 0.1f;
    private const float LiquidPerInhale = 0.0125f;
    private const float DelayAfterRefill = 1;
    private const float OutOfEnergyDelay = 0.5f;
    private const long VibrationMilliseconds = 50;

    /// <summary>The item's picture. Its node is the one that poses and recoil move.</summary>
    public required Sprite gunVisual;

    public required Node fxPosition;
    public required Node flashFxPosition;
    public required Template flashFxTemplate;

    /// <summary>A vape's liquid, whose height shows the level.</summary>
    public Sprite? fillVape;

    /// <summary>A vape's liquid level: 1 is full, 0 or less is empty.</summary>
    public float _curentFillVape;

    private int _currentSmokeEnergy;
    private SoundConfig _soundConfig = null!;
    private float _fireDelay;
    private float _fireDelayRun;
    private Scheduler? _timing;
    private RoutineHandle _customUpdateHandle;
    private bool _active;
    private bool _isReady;
    private int _currentEnergy;
    private float _revEnergyValue;
    private float _smokeEnergyValue;
    private Action? _outOfEnergyAction;
    private Action? _onFire;

    public Action? OutOfEnergyAction { set => _outOfEnergyAction = value; }

    /// <summary>Runs on every accepted use, before that use is counted.</summary>
    public Action? ONFire { set => _onFire = value; }

    /// <summary>Shots or charge left.</summary>
    public int CurrentEnergy => _currentEnergy;

    /// <summary>Inhale steps of the current hold.</summary>
    public float CurrentSmokeEnergy => _currentSmokeEnergy;

    public bool IsEmpty => _soundConfig.type.UsesEnergy() ? _currentEnergy <= 0 : _curentFillVape <= 0;

    /// <summary>Vibrates and fires the flash light, each as the settings allow.</summary>
    public static void JoltPhone(SettingController settings)
    {
        if (settings.IsVibrateOn)
            Services.Bridge.Vibrate(VibrationMilliseconds);
        if (settings.IsFlashOn)
            Services.Bridge.ActiveFlashLight();
    }

    public float CurrentEnergyPercent() => _revEnergyValue * _currentEnergy;

    public float CurrentSmokePercent() => _smokeEnergyValue * _currentSmokeEnergy;

    public void Init(SoundConfig config)
    {
        _curentFillVape = 1;
        _originScale = Visual.Scale;
        _soundConfig = config;
        _fireDelay = 1 / config.fireRate;
        _revEnergyValue = 1f / config.enegy;
        gunVisual.Picture = config.gamePlay;
        _currentEnergy = config.enegy;
        _cacheColor = Color.White with { A = EffectAlpha };
        _currentSmokeEnergy = 0;
        _smokeEnergyValue = 1f / config.enegy;
        if (config.type == SoundType.VAPE)
        {
            fillVape?.Color = Color.White;
            Current();
        }

        ActiveGun();
    }

    /// <summary>One shot of a taser or gun. It is refused during the fire delay, and until the prop knows where it rests.</summary>
    public void Fire()
    {
        if (_fireDelayRun > 0 || !_isReady)
            return;
        Host.Sounds.Play(_soundConfig.soundEffect);

        // Added to what the last countdown overshot, so that the spacing averages out to the exact delay.
        _fireDelayRun += _fireDelay;
        _onFire?.Invoke();
        _currentEnergy--;
        Guard.Run(JoltPhone, Services.Settings);
        _timing!.Run(OutOfEnergy());
        SpawnShotEffects();
    }

    /// <summary>One inhale step of a vape, unless the delay since the last one still runs.</summary>
    public void SuckVape()
    {
        if (_fireDelayRun > 0)
            return;
        _fireDelayRun += InhaleDelay;
        _onFire?.Invoke();
        _currentSmokeEnergy++;
        Current();
        _curentFillVape -= LiquidPerInhale;
        Host.Sounds.Play(_soundConfig.soundEffect);
        if (_curentFillVape > 0)
            return;

        _outOfEnergyAction?.Invoke();
        Services.Analytics.CompletedTimePlayEvent(++Services.Counters.CompletedTime);
    }

    public void ReFillEnergy() => (_currentEnergy, _fireDelayRun) = (_soundConfig.enegy, DelayAfterRefill);

    /// <summary>Ends a hold: the next one starts at once, and from no inhale steps.</summary>
    public void OnTapUp() => (_fireDelayRun, _currentSmokeEnergy) = (0, 0);

    /// <summary>Shows the current liquid level.</summary>
    public void Current() => fillVape?.Node.Scale = new Vector3(1, _curentFillVape, 0);

    public void ActiveGun() => Node.SetActive(true);

    public void HideGun() => Node.SetActive(false);

    protected override void OnEnable() => _active = true;

    protected override void OnStart()
    {
        _timing = GameSingleton.Instance.GameTiming;
        _customUpdateHandle = _timing.Run(_CustomUpdate());
        TimingHelper.WaitNextFrameThenInvoke(() => (_originPosition, _isReady) = (Visual.Position, true));
    }

    protected override void OnDisable() => _active = false;

    protected override void OnDestroy() => _timing?.Kill(_customUpdateHandle);

    private IEnumerator<Wait> _CustomUpdate()
    {
        while (!Node.IsDestroyed)
        {
            yield return Wait.Beat(_timeBetween2TimeUpdate);
            if (!_active)
                continue;
            AgeEffects(_timeBetween2TimeUpdate);
            if (_fireDelayRun > 0)
                _fireDelayRun -= _timeBetween2TimeUpdate;
        }
    }

    /// <summary>Lets the emptying shot ring out before the screen hears of it, even when the prop has gone by then.</summary>
    private IEnumerator<Wait> OutOfEnergy()
    {
        if (_currentEnergy > 0)
            yield break;
        yield return Wait.Seconds(OutOfEnergyDelay);
        _outOfEnergyAction?.Invoke();
    }
}
