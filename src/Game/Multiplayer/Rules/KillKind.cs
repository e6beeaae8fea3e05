namespace Skirmish.Game;

/// <summary>How a kill was made, which decides its reward and the words of its pop-up.</summary>
public enum KillKind { Bullet, Headshot, Fire, Explosion, Melee }
