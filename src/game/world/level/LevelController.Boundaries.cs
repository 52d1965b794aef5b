namespace Follower;

public sealed partial class LevelController
{
    Vector3[] boundaries = [];

    /// <summary>Zero inside the playable rectangle; x is 1 left of it and -1 right; z is 1 above it and -1 below.</summary>
    public Vector3 GetPositionRelativeToBoundaries(Vector3 point) => new(
        point.X < boundaries[0].X ? 1 : point.X > boundaries[1].X ? -1 : 0,
        0,
        point.Z > boundaries[1].Z ? 1 : point.Z < boundaries[2].Z ? -1 : 0);

    /// <summary>Where a fleeing bot runs instead, when its target lies outside the map: along the edge, if there is room.</summary>
    public Vector3 AvailablePath(Vector3 target, Vector3 bot)
    {
        var side = GetPositionRelativeToBoundaries(target);
        if (side == Vector3.Zero)
            return target;
        var step = Vector3.DistanceSquared(target, bot);
        var (dx, dz) = (MathF.Abs(target.X - bot.X), MathF.Abs(target.Z - bot.Z));
        var onwardX = Vector3.Right * (target.X < bot.X ? -step : step);
        var onwardZ = Vector3.Forward * (target.Z < bot.Z ? -step : step);
        var hasRoomX = target.X < bot.X ? boundaries[0].X < bot.X - step : bot.X + step < boundaries[1].X;
        var hasRoomZ = target.Z < bot.Z ? boundaries[2].Z < bot.Z - step : bot.Z + step < boundaries[0].Z;
        var (lastResortX, lastResortZ) = (Vector3.Right * -side.X * step, Vector3.Forward * -side.Z * step);
        return bot + side switch
        {
            { Z: 0 } => hasRoomZ ? onwardZ : dx > dz ? -onwardZ : lastResortX,
            { X: 0 } => hasRoomX ? onwardX : dz > dx ? -onwardX : lastResortZ,
            _ => dx < dz ? lastResortX : lastResortZ,
        };
    }
}
