using System.Numerics;

namespace PocketProps.Bake.Smoke;

/// <summary>
/// The air around the mouthpiece, in a box with open walls. Lengths are in cells and times in seconds; x runs right,
/// y up and z towards the viewer.
/// </summary>
internal sealed class Air(Exhale exhale)
{
    public const int Width = 76;
    public const int Height = 124;
    public const int Depth = 84;

    private const float JetRadius = 3.8f;
    private const float JetFlare = 0.05f;
    private const float JetEddySize = 3;
    private const float JetEddiesPerSecond = 14;

    private const float LivelyConfinement = 2.4f;
    private const float CalmConfinement = 0.5f;
    private const float CalmingFromShare = 0.25f;
    private const float CalmingUntilShare = 0.55f;

    private const float RoomSpeed = 13;
    private const float RoomEddySize = 7;
    private const float Draught = 110;
    private const float DraughtSize = 14;
    private const float DraughtsPerSecond = 0.5f;
    private const float LiftDelaySeconds = 0.7f;
    private const float LiftlessCeiling = 55;
    private const float Drag = 0.5f;
    private const float WallDrag = 4;
    private const float WallDragReach = 22;

    /// <summary>Air with this share of breath in it behaves half like cloud.</summary>
    private const float HalfCloud = 0.05f;

    private readonly Volume _carried = new(Width, Height, Depth);
    private readonly Volume _scratch = new(Width, Height, Depth);
    private readonly Pressure _pressure = new();

    /// <summary>The velocity, and in the fourth number the share of the cell that is breath.</summary>
    public Volume Flow { get; } = RestlessRoom(exhale.Seed);

    public void Step(float time, float seconds)
    {
        Advect(seconds);
        DampRipples();
        ConfineVortices(time, seconds);
        PushCloud(time, seconds);
        Blow(time);
        _pressure.Project(Flow, breath => exhale.Swell * Cloudiness(breath));
    }

    /// <summary>In perfectly still air, the head of a jet stays as smooth as a mushroom.</summary>
    private static Volume RestlessRoom(int seed)
    {
        var room = new Volume(Width, Height, Depth);
        room.ForEachInner((i, cell) =>
            room.Cells[i] = new Vector4(Eddies.At(cell / RoomEddySize + new Vector3(seed)) * RoomSpeed, 0));
        return room;
    }

    private static float Cloudiness(float breath) => breath / (Math.Abs(breath) + HalfCloud);

    /// <summary>Carries the flow along itself, then takes back the error that a return trip reveals (MacCormack).</summary>
    private void Advect(float seconds)
    {
        Flow.ForEachInner((i, cell) => _carried.Cells[i] = Flow.Sample(cell - Flow.Cells[i].AsVector3() * seconds));
        Flow.ForEachInner((i, cell) =>
        {
            var travel = Flow.Cells[i].AsVector3() * seconds;
            var error = (_carried.Sample(cell + travel) - Flow.Cells[i]) / 2;
            _scratch.Cells[i] = Flow.ClampToNeighbours(_carried.Cells[i] - error, cell - travel);
        });
        _scratch.Cells.CopyTo(Flow.Cells, 0);
    }

    /// <summary>The pressure cannot see a flow that alternates from cell to cell, which combed the vapour into a grid.</summary>
    private void DampRipples()
    {
        Flow.ForEachInner((i, _) => _scratch.Cells[i] = Flow.Ripple(i));
        Flow.ForEachInner((i, _) => Flow.Cells[i] -= _scratch.Ripple(i));
    }

    /// <summary>Spins up the vortices that the grid smears away. It eases off, or the last curls are stirred into fog.</summary>
    private void ConfineVortices(float time, float seconds)
    {
        float calm = Maths.Ease(CalmingFromShare, CalmingUntilShare, time / exhale.Seconds);
        float strength = float.Lerp(LivelyConfinement, CalmConfinement, calm) * seconds;
        var spin = _scratch.Cells;
        int row = Flow.Row, slice = Flow.Slice;
        Flow.ForEachInner((i, _) =>
        {
            var curl = Flow.Curl(i);
            spin[i] = new Vector4(curl, curl.Length());
        });
        Flow.ForEachInner((i, _) =>
        {
            var toCore = new Vector3(
                spin[i + 1].W - spin[i - 1].W, spin[i + row].W - spin[i - row].W, spin[i + slice].W - spin[i - slice].W);
            var push = Vector3.Cross(toCore / (toCore.Length() + Maths.Tiny), spin[i].AsVector3());
            Flow.Cells[i] += new Vector4(push * strength, 0);
        });
    }

    /// <summary>Adds buoyancy and the room's draughts, and slows the cloud before it leaves by the sides or front.</summary>
    private void PushCloud(float time, float seconds)
    {
        float lift = exhale.Lift * Maths.Ease(0, LiftDelaySeconds, time);
        var drift = new Vector3(exhale.Seed, 0, time * DraughtsPerSecond);
        Flow.ForEachInner((i, cell) =>
        {
            float breath = Flow.Cells[i].W, cloud = Cloudiness(breath);
            var push = Eddies.At(cell / DraughtSize + drift) * Draught;
            push.Y += lift * Maths.Ease(0, LiftlessCeiling, Height - cell.Y);
            var nearWall = new Vector3(
                Maths.Ease(WallDragReach, 0, Math.Min(cell.X, Width - cell.X)), 0, Maths.Ease(WallDragReach, 0, Depth - cell.Z));
            var drag = Flow.Cells[i].AsVector3() * (new Vector3(Drag) + nearWall * WallDrag);

            // Swelling dilutes the breath; otherwise the growth feeds on itself and the cloud explodes.
            Flow.Cells[i] += new Vector4(push * cloud - drag, -exhale.Swell * cloud * breath) * seconds;
        });
    }

    private void Blow(float time)
    {
        float speed = exhale.Speed * exhale.EffortAt(time);
        if (speed <= 0)
            return;

        Vector3 aim = exhale.AimAt(time), mouth = exhale.Mouth;
        var churn = new Vector3(exhale.Seed, -time * JetEddiesPerSecond, time);
        Flow.ForEachInner((i, cell) =>
        {
            float grip = Maths.Ease(JetRadius, JetRadius / 2, Vector3.Distance(cell, mouth));
            if (grip <= 0)
                return;
            var jet = aim + (cell - mouth) * JetFlare + Eddies.At(cell / JetEddySize + churn) * exhale.Roughness;
            Flow.Cells[i] = Vector4.Lerp(Flow.Cells[i], new Vector4(jet * speed, 1), grip);
        });
    }
}
