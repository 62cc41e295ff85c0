/*
 * Gives each stage a speed and an acceleration. Descriptions show only the speed, so a stage that
 * changes acceleration alone reads as the same number twice.
 */
namespace Corvanel;

/// <summary>How fast the player runs.</summary>
public sealed class MovementSpeedUpgrade : GlobalUpgrade<MovementSpeedUpgrade.MovementSpeedStage>
{
    public sealed class MovementSpeedStage : GlobalUpgradeStage
    {
        /// <summary>Units a second.</summary>
        public float PlayerMovementSpeed { get; init; }
        public float PlayerAcceleration { get; init; }

        protected internal override float ShownValue => PlayerMovementSpeed;
    }
}
