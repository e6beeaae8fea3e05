namespace Skirmish.Rooms;

/// <summary>Who hears an event, and for how long players who join later still do.</summary>
public enum EventRoute
{
    ToOthers,

    /// <summary>The sender hears it too, when the relay echoes it.</summary>
    ToAll,

    /// <summary>Kept until its sender leaves, or the object that it is about is destroyed.</summary>
    ToOthersCached,

    /// <summary>Kept as long as the room lasts.</summary>
    ToOthersCachedForGood,
}
