namespace Skirmish.Game.Tests.Multiplayer;

public sealed class BotNameTests
{
    [Fact]
    public void No_two_bots_of_a_room_share_a_name_and_every_name_ends_in_a_number()
    {
        // Rooms of nine bots, one for each place on a map: in so many of them a name drawn twice would turn up.
        for (var room = 0; room < 20000; room++)
        {
            var info = new BotInfo(new RandomSource($"Room {room}"));
            var names = Enumerable.Range(0, 9).Select(bot => info.Of(bot).Name).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.All(names, name => Assert.True(char.IsAsciiDigit(name[^1]), name));
        }
    }

    [Fact]
    public void Clients_of_one_room_name_the_same_bots_whatever_order_they_ask_in()
    {
        var (forward, backward) = (new BotInfo(new RandomSource("Room")), new BotInfo(new RandomSource("Room")));
        var late = backward.Of(5);
        Assert.Equal(forward.Of(0), backward.Of(0));
        Assert.Equal(forward.Of(5), late);
    }
}
