namespace Skirmish.Engine;

sealed class Motion
{
    public Vector3 Velocity, Spin;
}
