using System.Collections.Concurrent;
using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>What is seen of a breath: millions of droplets, which keep the fine folds that a grid would blur.</summary>
internal sealed class Vapour(Exhale exhale, Air air, Camera camera)
{
    private const float MouthRadius = 1.5f;
    private const float FullMassEffort = 0.6f;

    private const float EddySize = 3.5f;
    private const float EddySeconds = 0.3f;
    private const float FreshEddiesPerSecond = 10;
    private const float StillSwirl = 0.5f;
    private const float SwirlPerWind = 0.14f;
    private const float StrongestSwirl = 18;

    private const float PatchEvaporation = 1.6f;
    private const float PatchPixels = 100;
    private const float PatchDepth = 60;
    private const float PatchesPerSecond = 0.4f;
    private const float BorderEvaporation = 6;
    private const float BorderPixels = 50;
    private const float BorderRaggedPixels = 45;
    private const float FrontWallCells = 8;

    private readonly Droplet[] _droplets = new Droplet[exhale.Droplets];
    private readonly Random _random = new(exhale.Seed);
    private int _count;

    public ReadOnlySpan<Droplet> Droplets => _droplets.AsSpan(0, _count);

    public void Step(float time, float seconds)
    {
        int old = _count;
        Emit(time, seconds);
        if (_count == 0)
            return;

        // The two noises take turns, each renewed while it is faded out, before the flow has stretched it thin.
        int turn = (int)(time / EddySeconds);
        bool renew = turn != (int)((time - seconds) / EddySeconds);
        var (even, odd) = float.SinCosPi(time / EddySeconds / 2);
        Parallel.ForEach(Partitioner.Create(0, _count), range =>
        {
            for (int i = range.Item1; i < range.Item2; i++)
            {
                ref var droplet = ref _droplets[i];
                ref var fadedOut = ref turn % 2 == 0 ? ref droplet.EvenEddy : ref droplet.OddEddy;
                if (renew)
                    fadedOut = droplet.Position / EddySize + new Vector3(turn);

                // New droplets leave all through the step, so that the jet is not a string of beads.
                float lived = i < old ? seconds : seconds * (_count - i) / (_count - old);
                Move(ref droplet, Eddies.At(droplet.EvenEddy) * even + Eddies.At(droplet.OddEddy) * odd, lived);
                Evaporate(ref droplet, time, lived);
            }
        });
    }

    private void Emit(float time, float seconds)
    {
        float effort = exhale.EffortAt(time);
        int due = (int)(effort * seconds / exhale.TotalEffort * _droplets.Length);
        var mouth = exhale.Mouth;

        // The tail of a breath is too slow to leave, and at full mass it hung on the mouthpiece as a blob.
        float mass = Maths.Ease(0, FullMassEffort, effort);
        for (int i = 0; i < due && _count < _droplets.Length; i++)
        {
            var position = mouth + _random.NextInBall() * MouthRadius;
            var eddy = position / EddySize - Vector3.UnitY * (time + seconds * i / due) * FreshEddiesPerSecond;
            _droplets[_count++] = new Droplet { Position = position, EvenEddy = eddy, OddEddy = -eddy, Mass = mass };
        }
    }

    private void Move(ref Droplet droplet, Vector3 eddy, float seconds)
    {
        var halfway = droplet.Position + air.Flow.Sample(droplet.Position).AsVector3() * (seconds / 2);
        var wind = air.Flow.Sample(halfway).AsVector3();
        var swirl = eddy * (float.MinNative(StillSwirl + SwirlPerWind * wind.Length(), StrongestSwirl) * seconds);
        droplet.Position += wind * seconds + swirl;
        droplet.EvenEddy += swirl / EddySize;
        droplet.OddEddy += swirl / EddySize;
        droplet.Age += seconds;
    }

    /// <summary>Dry patches tear the cloud into wisps, and a ragged dry band keeps it from the frame's border.</summary>
    private void Evaporate(ref Droplet droplet, float time, float seconds)
    {
        // The patches run deep, since small ones would average out along the line of sight.
        var pixel = camera.Project(droplet.Position);
        float layer = exhale.Seed + time * PatchesPerSecond + droplet.Position.Z / PatchDepth;
        var dryness = Eddies.At(new Vector3(pixel / PatchPixels, layer));
        float inPatch = Maths.Ease(0, 1, dryness.X) * droplet.Age;
        float atBorder = Maths.Ease(BorderPixels, -BorderPixels, Camera.Clearance(pixel) + BorderRaggedPixels * dryness.Y);
        float atFront = Maths.Ease(FrontWallCells, 0, Air.Depth - droplet.Position.Z);
        droplet.Mass *= 1 - seconds * (PatchEvaporation * inPatch + BorderEvaporation * (atBorder + atFront));
    }
}
