namespace Skirmish.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum RoomRefusal
{
    NoSuchRoom = 1,
    Full,
    Closed,
    WrongPassword,
    NameTaken,
    TooManyRooms,
}
