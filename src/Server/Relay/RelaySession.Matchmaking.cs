/*
 * Takes a client from its greeting into a room and back out. Greet sets the region, without which
 * the session handles only pings and greetings; after that, requests lead to the lobby, into a
 * room by Create or Join, and out by Leave. Whether the member field is null decides which of them
 * are valid. A refusal is an ordinary reply that keeps the session, while a verdict other than
 * Fine ends it.
 */
using Skirmish.Rooms;

namespace Skirmish.Server;

sealed partial class RelaySession
{
    /// <summary>Each request can be answered with a whole list or cache, or be a guess at a password.</summary>
    const double RequestsPerSecond = 8;

    /// <summary>Wrong passwords, whichever rooms they were given for.</summary>
    const double GuessesPerSecond = 1;

    readonly Allowance requests = new(RequestsPerSecond);
    readonly Allowance wrongGuesses = new(GuessesPerSecond);
    RelayRegion? region;
    RoomMember? member;

    Verdict Greet(Payload items)
    {
        if (items[0] != MessageWriter.ProtocolVersion)
            return Verdict.WrongVersion;
        region = relay.FindRegion(items[1].Or(""));
        return region is null ? Verdict.Malformed : Reply(RoomOp.Welcome);
    }

    Verdict HandleMatchmaking(RelayRegion home, RoomOp op, Payload items)
    {
        // Spent before the request is looked at, so one that is refused costs as much as one that
        // succeeds.
        if (!requests.TrySpend(1, relay.Now))
            return Verdict.Flooding;
        return (op, isInRoom: member is not null) switch
        {
            // The client leaves them out of its name, so a name with one is forged.
            (RoomOp.Create or RoomOp.Join, false)
                when items[0].Is(out string? named) && PlayerNames.HasHiddenLetters(named) => Verdict.Malformed,
            (RoomOp.JoinLobby, false) => JoinLobby(home),
            (RoomOp.Create, false) when items[0].Is(out string? player) =>
                RoomOptions.Read(items.From(1)) is { } options ? Create(home, player, options) : Verdict.Malformed,
            (RoomOp.Join, false) when items.Is(out string? player, out string? name, out string? password) =>
                Join(home, player, home.Find(name), password),
            (RoomOp.Leave, true) => Leave(),
            _ => Verdict.Malformed,
        };
    }

    Verdict JoinLobby(RelayRegion home)
    {
        // Queued first, so that it goes out ahead of anything that entering the lobby sends.
        Reply(RoomOp.JoinLobby);
        home.EnterLobby(this);
        return Verdict.Fine;
    }

    Verdict Create(RelayRegion home, string player, RoomOptions options)
    {
        if (!RelayRoom.IsWithinBounds(options))
            return Verdict.OverQuota;
        if (home.Find(options.Name) is not null)
            return Refuse(RoomOp.Create, RoomRefusal.NameTaken);
        if (home.IsFull)
            return Refuse(RoomOp.Create, RoomRefusal.TooManyRooms);
        var room = new RelayRoom(relay, home, options);
        home.Add(room);
        return Enter(home, room, player);
    }

    Verdict Join(RelayRegion home, string player, RelayRoom? room, string password)
    {
        if (room is null)
            return Refuse(RoomOp.Join, RoomRefusal.NoSuchRoom);
        // From one who has guessed wrong too often, even the right password is refused: guessing then tells nothing.
        var objection = room.HasPassword && !wrongGuesses.TrySpend(0, relay.Now)
            ? RoomRefusal.WrongPassword
            : room.ObjectionTo(password);
        // The check above spends 0, so the charge falls here, also when that check itself refused.
        // Objections such as Full cost no guess.
        if (objection == RoomRefusal.WrongPassword)
            wrongGuesses.TrySpend(1, relay.Now);
        return objection is { } reason ? Refuse(RoomOp.Join, reason) : Enter(home, room, player);
    }

    Verdict Enter(RelayRegion home, RelayRoom room, string player)
    {
        if (room.Admit(this, player) is not { } admitted)
            return Refuse(RoomOp.Join, RoomRefusal.NameTaken);
        // Only after admission, so a client that is refused stays in the lobby.
        home.LeaveLobby(this);
        member = admitted;
        return Verdict.Fine;
    }

    Verdict Leave()
    {
        LeaveRoom();
        Reply(RoomOp.Leave);
        // The same reply as to a greeting: the client keeps its region but has to ask for the
        // lobby again.
        return Reply(RoomOp.Welcome);
    }

    void LeaveRoom()
    {
        // Also runs when the link is lost, where there may be no room to leave. Clearing the field
        // makes a second call do nothing.
        member?.Room.Dismiss(member);
        member = null;
    }

    Verdict Refuse(RoomOp request, RoomRefusal reason) => Reply(RoomOp.Refused, (byte)request, (int)reason);

    Verdict Reply(RoomOp op, params ReadOnlySpan<NetValue> items)
    {
        Send(relay.Message(op).Add(items).Encode());
        return Verdict.Fine;
    }
}
