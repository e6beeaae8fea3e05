/*
 * Tracks which objects exist in a room and who drives them, and relays what members send about
 * them. A handler checks the sender's right, updates owners, counts and cache as needed, then
 * sends the stamped message on. Messages that come too late or from the wrong member can be
 * dropped with a verdict of Fine, because any other verdict ends the sender's session.
 */
using Skirmish.Rooms;

namespace Skirmish.Server;

sealed partial class RelayRoom
{
    const int MostObjectsOfMember = 256;
    const int MostObjectsOfRoom = 2048;

    /// <summary>The spawned objects that exist, by view, with their owners; null stands for the room.</summary>
    readonly Dictionary<int, RoomMember?> owners = [];
    /// <summary>
    /// A placed object counts as existing until its view is recorded here.
    /// </summary>
    readonly HashSet<int> destroyedPlaced = [];
    int roomObjects;

    bool Exists(int view) => ViewIds.IsPlaced(view) ? !destroyedPlaced.Contains(view) : owners.ContainsKey(view);

    /// <summary>
    /// Without an owner in the table the lookup gives null, so the current master drives the
    /// object, and the next master does once that one leaves.
    /// </summary>
    bool Drives(RoomMember member, int view) => Exists(view) && member == (owners.GetValueOrDefault(view) ?? Master);

    Verdict Spawn(RoomMember sender, SpawnOrder order, Payload items)
    {
        var hasSoundId = ViewIds.CreatorOf(order.View) == sender.Number && !Exists(order.View);
        if (!hasSoundId || order.Template.Length > RoomLimits.NameLength)
            return Verdict.Malformed;
        if (order.BelongsToRoom && sender != Master)
            return Verdict.Fine;
        // Checked before counting, so equality is enough: a member's 256th spawn finds 255 and
        // passes, the next finds 256 and fails.
        if (order.BelongsToRoom ? roomObjects == MostObjectsOfRoom : sender.Objects == MostObjectsOfMember)
            return Verdict.OverQuota;

        var owner = owners[order.View] = order.BelongsToRoom ? null : sender;
        Count(owner, 1);
        var message = Stamped(sender, RoomOp.Spawn, items);
        cache.AddWithObject(message, order.View);
        SendToAll(message, except: sender);
        return Verdict.Fine;
    }

    Verdict Destroy(RoomMember sender, int view, Payload items)
    {
        if (!Drives(sender, view))
            return Verdict.Fine;
        // Has to come before the caching below, or it would erase the record of a placed object's
        // destruction. A spawned object needs no such record, as its spawn leaves the cache here
        // too.
        RemoveObject(view);
        var message = Stamped(sender, RoomOp.Destroy, items);
        // A late joiner loads the scene with the object still in it.
        if (ViewIds.IsPlaced(view) && destroyedPlaced.Add(view))
            cache.AddWithObject(message, view);
        SendToAll(message, except: sender);
        return Verdict.Fine;
    }

    Verdict PassState(RoomMember sender, int view, Payload items) =>
        Drives(sender, view) ? PassToOthers(sender, RoomOp.State, items) : Verdict.Fine;

    Verdict PassCall(RoomMember sender, int view, Payload items)
    {
        if (!Exists(view))
            return Verdict.Fine;
        var message = Stamped(sender, RoomOp.Call, items);
        cache.AddWithSender(message, sender.Number, view);
        SendToAll(message, except: sender);
        return Verdict.Fine;
    }

    Verdict PassEvent(RoomMember sender, EventRoute route, int view, Payload items)
    {
        // An event about a missing object is still sent but not cached under its view, since no
        // later removal would clear it.
        var message = Stamped(sender, RoomOp.Event, items);
        if (route == EventRoute.ToOthersCachedForGood)
            cache.AddForGood(message, sender.Number);
        else if (route == EventRoute.ToOthersCached && (view == ViewIds.None || Exists(view)))
            cache.AddWithSender(message, sender.Number, view);
        SendToAll(message, except: route == EventRoute.ToAll ? null : sender);
        return Verdict.Fine;
    }

    void RemoveObjectsOf(RoomMember member)
    {
        // Dictionary allows removal during the loop, though not adding. Objects of the room stay
        // for the next master.
        foreach (var (view, owner) in owners)
        {
            if (owner == member)
                RemoveObject(view);
        }
    }

    void RemoveObject(int view)
    {
        if (owners.Remove(view, out var owner))
            Count(owner, -1);
        cache.RemoveAbout(view);
    }

    void Count(RoomMember? owner, int change)
    {
        if (owner is null)
            roomObjects += change;
        else
            owner.Objects += change;
    }
}
