namespace Skirmish.Server.Tests.Relay;

public class MatchmakingTests
{
    static readonly RoomKey<int> Map = new("m");
    static readonly RoomKey<int> Score = new("rs");
    static readonly RoomKey<string> Password = new("psw");

    static RoomOptions Locked(int capacity) =>
        new RoomOptions("room", capacity) { ListedKeys = [Map, Password], PasswordKey = Password }
            .Set(Map, 3).Set(Score, 7).Set(Password, "sesame");

    [Fact]
    public void The_lobby_sees_the_listed_keys_of_its_own_region_and_never_the_password()
    {
        using var rig = new RelayRig();
        var host = rig.Host(Locked(capacity: 4));
        var (near, far) = (rig.Connect("near"), rig.Connect("far", region: "jp"));
        near.Client.JoinLobby();
        far.Client.JoinLobby();
        rig.Step(20);

        var listing = near.Listed[^1];
        Assert.Equal(("room", 1, 4, true), (listing.Name, listing.PlayerCount, listing.Capacity, listing.IsOpen));
        Assert.Equal((3, 0, RoomListing.HiddenPassword), (listing.Get(Map), listing.Get(Score), listing.Get(Password)));
        Assert.Equal("sesame", host.Room.Get(Password));
        Assert.True(far.Client.IsInLobby);
        Assert.Empty(far.Listed);
    }

    [Fact]
    public void A_room_that_hides_or_empties_is_listed_once_without_players()
    {
        using var rig = new RelayRig();
        var watcher = rig.Connect("watcher");
        watcher.Client.JoinLobby();
        var host = rig.Host();
        Action[] deeds =
        [
            () => { }, () => host.Room.SetVisible(false), () => host.Room.SetOpen(false),
            () => host.Room.SetVisible(true), host.Client.LeaveRoom,
        ];
        foreach (var deed in deeds)
        {
            deed();
            rig.Step(20);
        }
        Assert.Equal([(1, true), (0, true), (1, false), (0, false)],
            watcher.Listed.Select(room => (room.PlayerCount, room.IsOpen)));
    }

    [Theory]
    [InlineData("other", "sesame", 2, true, RoomRefusal.NoSuchRoom)]
    [InlineData("room", "sesame", 1, true, RoomRefusal.Full)]
    [InlineData("room", "sesame", 2, false, RoomRefusal.Closed)]
    [InlineData("room", RoomListing.HiddenPassword, 2, true, RoomRefusal.WrongPassword)]
    [InlineData("room", "sesame", 2, true, null)]
    public void Joining_is_refused_with_its_reason(
        string name, string password, int capacity, bool isOpen, RoomRefusal? reason)
    {
        using var rig = new RelayRig();
        rig.Host(Locked(capacity)).Room.SetOpen(isOpen);
        var guest = rig.Connect("guest");
        guest.Client.JoinRoom(name, password);
        rig.Step(5);
        Assert.Equal(reason is null ? [] : [$"not joined: {reason}"], guest.Heard);
        Assert.Equal(reason is null ? ClientStage.InRoom : ClientStage.Connected, guest.Client.Stage);
    }

    [Fact]
    public void Guessing_at_a_password_is_slowed_to_a_guess_a_second()
    {
        using var rig = new RelayRig();
        rig.Host(Locked(capacity: 4));
        var guesser = rig.Connect("guesser");
        string[] guesses = ["1", "2", "3", "4", "5", "sesame"];
        foreach (var guess in guesses)
        {
            guesser.Client.JoinRoom("room", guess);
            rig.Until(() => guesser.Client.Stage == ClientStage.Connected);
        }
        Assert.Equal(guesses.Select(_ => "not joined: WrongPassword"), guesser.Heard);

        rig.Step(frames: 2 * 60);
        guesser.Client.JoinRoom("room", "sesame");
        rig.Until(() => guesser.Client.IsInRoom);
    }

    [Fact]
    public void A_name_is_taken_until_its_room_is_empty_and_leaving_reports_connected_again()
    {
        using var rig = new RelayRig();
        var (host, rival) = (rig.Host(), rig.Connect("rival"));
        var welcomes = 0;
        host.Client.Connected += () => welcomes++;
        host.Client.Connect("jp");
        rival.Client.CreateRoom(new("room", 2));
        rig.Step(5);
        Assert.Equal(["not created: NameTaken"], rival.Heard);
        Assert.Equal((true, Regions.Default, 0), (host.Client.IsInRoom, host.Client.Region, welcomes));

        host.Client.LeaveRoom();
        rig.Step(5);
        rival.Client.CreateRoom(new("room", 2));
        rig.Step(5);
        Assert.Equal((false, 1, true), (host.Client.IsInRoom, welcomes, rival.Client.IsInRoom));
    }
}
