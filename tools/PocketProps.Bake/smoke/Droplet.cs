using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>A tiny part of the vapour.</summary>
internal struct Droplet
{
    private const float FreshCover = 0.2f;
    private const float CondensingPerSecond = 0.8f;

    public Vector3 Position;

    /// <summary>Its two places in the fine noise. The air does not move them, so the eddies travel with the cloud.</summary>
    public Vector3 EvenEddy, OddEddy;

    /// <summary>How much has not evaporated yet, from 1 down to 0.</summary>
    public float Mass;

    public float Age;

    /// <summary>How much it hides. Fresh droplets are packed so tightly that at full cover the jet looked solid.</summary>
    public readonly float Cover => Mass * float.MinNative(1, FreshCover + Age * CondensingPerSecond);
}
