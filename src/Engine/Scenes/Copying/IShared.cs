namespace Skirmish.Engine;

/// <summary>Marks a class that a copy of an entity refers to as it is. Other classes of ours are copied deep.</summary>
public interface IShared;
