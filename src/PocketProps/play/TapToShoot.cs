/*
 * Picks the guide term from the tool's type and writes it to the label's localized text, which is
 * looked up on first use.
 */
namespace PocketProps;

/// <summary>The guide text that says how the tool is used.</summary>
public sealed class TapToShoot : Component
{
    public required Label text;
    private LocalizedText? _guildTextLocalize;

    public string Term
    {
        get => Localized.Term;
        set => Localized.Term = value;
    }

    private LocalizedText Localized => _guildTextLocalize ??= text.Node.Get<LocalizedText>();

    public void ChangeText(SoundConfig soundConfig) => Term = soundConfig.type switch
    {
        SoundType.VAPE => GameConstants.HOLD_TO_SMOKE,
        SoundType.GUN => GameConstants.TAP_TO_FIRE,
        _ => GameConstants.HOLD_TO_SHOCK,
    };

    /// <summary>
    /// Disabling the node by any route also hands it back to the pool.
    /// </summary>
    protected override void OnDisable() => Host.Pool.Recycle(Node);
}
