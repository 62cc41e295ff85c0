namespace Corvanel;

/// <summary>A hook for character-editing tools. In the running game it does nothing.</summary>
public static class RagdollHelper
{
    public static void CreateRagdoll(Animator animator, float totalMass, float strength, int layer) { }
}
