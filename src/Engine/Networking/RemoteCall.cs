namespace Skirmish.Engine;

/// <summary>A call without an argument on all copies of a networked object.</summary>
public sealed record RemoteCall(string Name) : IShared;

/// <summary>A call with one argument on all copies of a networked object.</summary>
public sealed record RemoteCall<T>(string Name) : IShared;
