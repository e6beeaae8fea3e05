using P = Skirmish.Game.EnemyAnimParams;

namespace Skirmish.Content;

/// <summary>What a bot's copies take from its owner's animator; the rest follows from these.</summary>
static class EnemySync
{
    public static readonly BoolParameter[] Switches =
        [P.Move, P.Run, P.Attack, P.Crouch, P.AllSidesMovement, P.Find, P.Reload, P.Melee, .. P.Directions];

    public static readonly FloatParameter[] Numbers = [P.SpeedOffset, P.Angle, P.Horizontal, P.Vertical];
}
