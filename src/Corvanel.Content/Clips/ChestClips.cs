/*
 * Builds the chest's animator controller from three hand-keyed clips; it is made on the first read
 * and kept. Spawn hands over to Idle, and the flag IsPlayerNear moves the chest between Idle and
 * Eager, while no transition here leads into or out of Open. Key times are in seconds, not in
 * shares of the length as with Take.
 */
namespace Corvanel.Content;

/// <summary>A chest pops up, rattles eagerly while the player is near, and flings its lid open.</summary>
[Retained]
public static class ChestClips
{
    public const string Body = "Body",
        Lid = "Lid";

    private const string Near = "IsPlayerNear";

    public static AnimatorController Controller =>
        field ??= new(
            new AnimatorLayer("Base")
            {
                States = [new("Idle"), new("Spawn", Spawn), new("Eager", Eager), new("Open", Open)],
                Transitions =
                [
                    new("Spawn", "Idle"),
                    new("Idle", "Eager", When.True(Near)),
                    new("Eager", "Idle", When.False(Near)),
                ],
            }
        );

    /// <summary>
    /// The stretched key is written out because Squash takes no ease and would give a width of 0.85
    /// at height 1.3.
    /// </summary>
    private static AnimationClip Spawn =>
        new("Spawn", 0.5f)
        {
            Tracks =
            [
                new(
                    Body,
                    BoneChannel.Scale,
                    new(0, Vector3.Zero),
                    new(0.22f, new(0.9f, 1.3f, 0.9f), KeyEase.Out),
                    Squash(0.36f, 0.88f),
                    Squash(0.5f, 1)
                ),
            ],
        };

    /// <summary>
    /// Both tracks start and end on their rest values, so the loop joins without a jump. Movement
    /// stops at 0.6 s, which leaves 0.7 s of rest in each round.
    /// </summary>
    private static AnimationClip Eager =>
        new("Eager", 1.3f, loops: true)
        {
            Tracks =
            [
                new(
                    Body,
                    BoneChannel.Scale,
                    Squash(0, 1),
                    Squash(0.14f, 0.88f),
                    Squash(0.28f, 1.1f),
                    Squash(0.46f, 0.95f),
                    Squash(0.6f, 1)
                ),
                new(Lid, BoneChannel.Turn, Tip(0.14f, 0), Tip(0.3f, 14), Tip(0.44f, 0), Tip(0.52f, 5), Tip(0.6f, 0)),
            ],
        };

    /// <summary>
    /// The lid overshoots to 128 degrees, falls back to 98 and settles at 110.
    /// </summary>
    private static AnimationClip Open =>
        new("Open", 0.6f)
        {
            Tracks =
            [
                new(
                    Body,
                    BoneChannel.Scale,
                    Squash(0, 0.8f),
                    Squash(0.14f, 1.2f),
                    Squash(0.32f, 0.94f),
                    Squash(0.5f, 1)
                ),
                new(Lid, BoneChannel.Turn, Tip(0, 0), Tip(0.16f, 128), Tip(0.34f, 98), Tip(0.6f, 110)),
            ],
            Events = [new(0.08f, nameof(ChestBehavior.PlayChestOpenParticle))],
        };

    /// <summary>
    /// Widens the body as it flattens, so its volume stays roughly the same: height 0.88 gives
    /// width 1.06, and height 1 gives 1.
    /// </summary>
    private static AnimationKey Squash(float time, float height) =>
        new(time, new(1.5f - height / 2, height, 1.5f - height / 2));

    private static AnimationKey Tip(float time, float degrees) => new(time, new(degrees, 0, 0));
}
