/*
 * Lets a caller tint an effect through one interface, whether it is a set of particle bursts or a
 * lightning arc.
 */
namespace PocketProps;

/// <summary>An effect that takes a tint.</summary>
public interface IColorController
{
    void SetColor(Color color);
}

public sealed class MuzzleColorController : Component, IColorController
{
    public required ParticleBurst[] _particleSystems;

    public void SetColor(Color color)
    {
        foreach (var particles in _particleSystems)
            particles.StartColor = color;
    }
}

public sealed class LightingBoltColorController : Component, IColorController
{
    public LightningArc? _lightningBoltScript;

    /// <summary>
    /// With no arc assigned, the tint is dropped silently.
    /// </summary>
    public void SetColor(Color color) => _lightningBoltScript?.GlowTint = color;
}
