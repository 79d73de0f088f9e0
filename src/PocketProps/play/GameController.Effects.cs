/*
 * Spawns the short-lived visuals of a shot and returns them to the pool when their time is up.
 * Fire calls SpawnShotEffects, Spawn records each node with its remaining life, and the fixed tick
 * in _CustomUpdate calls AgeEffects to count that down. _cacheColor, set by Init and
 * OnColorChange, tints what is spawned next.
 */
namespace PocketProps;

public sealed partial class GameController
{
    private const float EffectLifetime = 0.5f;
    private const float FlashLifetime = 0.1f;
    private const float EffectAlpha = 0.5f;

    private readonly List<FxInstance> _fxInstances = [];
    private Color _cacheColor;

    /// <summary>Tints later effects, and a vape's liquid at once.</summary>
    public void OnColorChange(Color color)
    {
        _cacheColor = color;
        if (_soundConfig.type == SoundType.VAPE)
            fillVape?.Color = color;
    }

    private void SpawnShotEffects()
    {
        var effect = Spawn(_soundConfig.vfx!, fxPosition, EffectLifetime);
        if (_soundConfig.type == SoundType.TASER)
            effect.Find<LightningArc>()?.GlowTint = _cacheColor;

        var flash = Spawn(flashFxTemplate, flashFxPosition, FlashLifetime);
        // Written back to the field, so the alpha of 0.5 also holds for later shots until
        // OnColorChange brings a new colour.
        _cacheColor = _cacheColor with { A = EffectAlpha };
        flash.Get<Sprite>().Color = _cacheColor;

        if (_soundConfig.type != SoundType.GUN)
            return;
        effect.Find<MuzzleColorController>()?.SetColor(_cacheColor);
        ShakeEffect();
    }

    private Node Spawn(Template template, Node parent, float lifeTime)
    {
        var instance = Host.Pool.Spawn(template, parent);
        (instance.Position, instance.Rotation) = (Vector3.Zero, Vector3.Zero);
        _fxInstances.Add(new FxInstance { instance = instance, lifeTime = lifeTime });
        return instance;
    }

    private void AgeEffects(float seconds)
    {
        // From the end, so that the record which a removal swaps in has been aged already.
        for (int i = _fxInstances.Count - 1; i >= 0; i--)
        {
            // With ticks of 0.05 s, a flash of 0.1 s reaches 0 on its second tick and is recycled
            // then.
            if ((_fxInstances[i].lifeTime -= seconds) > 0)
                continue;
            Host.Pool.Recycle(_fxInstances[i].instance);
            _fxInstances.RemoveBySwap(i);
        }
    }

    /// <summary>
    /// A class, so that AgeEffects can lower lifeTime in place through the list's indexer.
    /// </summary>
    private sealed class FxInstance
    {
        public required Node instance;
        public float lifeTime;
    }
}
