using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>Tells the room who took which item, so that every client gives it to its own copy of the taker.</summary>
public sealed class PickUpManager : NetworkBehaviour
{
    const float MinimapDelay = 1;

    /// <summary>
    /// The news is kept for good: an item stays gone for later joiners, even after its taker has left.
    /// </summary>
    public void PickUp(int playerID, string pickUpId) =>
        Network.Raise((byte)NetworkEventCodes.PickUp, EventRoute.ToOthersCachedForGood, playerID, pickUpId);

    /// <summary>Has every client clear the blips of the dead from its minimap.</summary>
    public void ResetMinimap() => Network.Raise((byte)NetworkEventCodes.ResetMinimap, EventRoute.ToAll);

    /// <summary>Does so on this client, once the objects of a player who has left are gone.</summary>
    public IEnumerable<Wait> ResetMinimapTimeout()
    {
        yield return Wait.Seconds(MinimapDelay);
        Scene.Find<UIManager>()?.ResetMinimap();
    }

    protected override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code == (byte)NetworkEventCodes.ResetMinimap)
            Scene.Find<UIManager>()?.ResetMinimap();
        else if (roomEvent.Code == (byte)NetworkEventCodes.PickUp
            && roomEvent.Payload.Is(out int takerId, out string? pickUpId))
            ReplayPickUp(Network.FindView(takerId), pickUpId, roomEvent.Sender);
    }

    static void ReplayPickUp(NetworkView? taker, string pickUpId, int sender)
    {
        if (FindItem(pickUpId) is not { } item)
            return;
        if (taker is null)
            item.Entity.Destroy();
        else if (taker.Owner.Number == sender)
            item.PickUpObject(taker.Entity);
    }

    static PickupItem? FindItem(string pickUpId)
    {
        foreach (var item in Scene.All<PickupItem>())
        {
            if (item.pickUpId == pickUpId && !item.IsTaken)
                return item;
        }
        return null;
    }
}
