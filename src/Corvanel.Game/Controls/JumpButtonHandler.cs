namespace Corvanel;

/// <summary>Makes the player jump when the button beside it is clicked.</summary>
public sealed class JumpButtonHandler : Component
{
    protected override void OnStart() => Require<Button>().Clicked += () => PlayerBehavior.GetBehavior()?.DoJump();
}
