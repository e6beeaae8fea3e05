using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>
/// The fight over one point. Each player says whether it stands there; the master alone works out the progress and
/// the owner from that, and every client shows what the master has published.
/// </summary>
sealed class PointContest(Room room, PointKeys keys, CapturePoint point, Image? currentFill, Image? capturedFill)
{
    /// <summary>
    /// Of a whole capture: each second for each player of advantage, and each second that nobody is there.
    /// </summary>
    const float CaptureRate = 0.1f, DrainRate = 1;

    float progress;

    /// <summary>The side that the progress belongs to.</summary>
    Side? lastCapturedTeam;

    Side? knownOwner;

    public PointKeys Keys => keys;

    /// <summary>The hard point moves from one of these to the next.</summary>
    public CapturePoint Point { get; set; } = point;

    /// <summary>Its marker on the screen.</summary>
    public Image? ScreenTarget { get; set; }

    public Side? Owner => Side.Of(room.Get(keys.Owner));

    /// <summary>Runs one frame.</summary>
    /// <returns>The side that has just become the owner, once for each capture.</returns>
    public Side? CheckPoint(bool immediately)
    {
        var (red, blue) = (Holders(Side.Red), Holders(Side.Blue));
        var isContestedHardPoint = keys == PointKeys.HardPoint && red > 0 && blue > 0;
        if (isContestedHardPoint)
            ZeroizeHardPoint();
        else if (Side.Leading(red, blue) is { } leader && leader != Owner)
            Capture(leader, immediately ? 1 : Math.Abs(red - blue) * CaptureRate * Time.Delta);
        else if (red + blue == 0)
            progress = MathF.Max(progress - DrainRate * Time.Delta, 0);

        if (Network.IsMaster)
            room.Set(keys.Progress, progress);
        else
            progress = room.Get(keys.Progress).Clamped01;

        var (previous, present) = (knownOwner, knownOwner = Owner);
        return present == previous ? null : present;
    }

    public void ZeroizeHardPoint()
    {
        (progress, lastCapturedTeam) = (0, null);
        if (!Network.IsMaster)
            return;
        // Published at once: for a moment after a move nobody contests the point, and its old fill must not linger.
        room.Set(keys.Owner, Teams.Null);
        room.Set(keys.Progress, 0f);
    }

    /// <summary>Forgets the last round.</summary>
    public void Reset() => (progress, lastCapturedTeam, knownOwner) = (0, null, null);

    public int Holders(Side side) =>
        room.Players.CountWhere(
            (Contest: this, side), static (player, given) => given.Contest.IsHeldBy(player, given.side));

    public bool IsHeldBy(RoomPlayer player, Side side) =>
        side.Has(player) && player.Get(PlayerKeys.IsPlaced) && player.Get(keys.IsOn);

    public void SetPointColor()
    {
        var owner = Owner;
        var colour = owner?.Colour ?? Colour.White;
        Point.ShowOwner(colour);
        ScreenTarget?.Colour = colour;
        capturedFill?.Colour = owner?.Colour ?? Colour.Clear;
        currentFill?.Colour = lastCapturedTeam is { } challenger && challenger != owner
            ? challenger.Colour
            : Colour.Clear;
        currentFill?.Fill = progress;
    }

    /// <summary>Puts the marker over the point, or at the edge of the screen on the way to it.</summary>
    public void SetScreenTarget(Camera camera)
    {
        const float Border = 0.8f, MarkerHeight = 2;
        var position = camera.ToScreen(Point.Entity.Position + Vector3.Up * MarkerHeight);
        var isInView = position.Z > 0
            && Vector2.GreaterThanAll(position.XY, Vector2.Zero)
            && Vector2.LessThanAll(position.XY, Screen.Size);
        if (!isInView)
        {
            var centre = new Vector3(Screen.Size / 2, 0);
            UIHelper.GetScreenTarget(ref position, out _, centre, centre * Border);
        }
        ScreenTarget?.Entity.Position = position with { Z = 0 };
    }

    void Capture(Side side, float gain)
    {
        progress = MathF.Min((side == lastCapturedTeam ? progress : 0) + gain, 1);
        lastCapturedTeam = side;
        if (progress >= 1 && Network.IsMaster)
            room.Set(keys.Owner, side.Team);
    }
}
