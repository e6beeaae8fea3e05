namespace Skirmish.Game;

public static partial class AIHelper
{
    public sealed class EnemyAttack
    {
        /// <summary>Of a bullet, rocket or strike; of a flame, each second.</summary>
        public int Damage = 5;
    }
}
