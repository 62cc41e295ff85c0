/*
 * Makes animators that repeat one short clip on the entity they are added to. Spin, Pulse and Bob
 * each pass a track and its length to Loop, with an empty element name for the entity itself. The
 * tracks end on the look they began with, so the repeat shows no jump.
 */
namespace Corvanel.Content;

/// <summary>Looping movements for interface elements. They go on while the game is paused.</summary>
public static class Motions
{
    /// <summary>
    /// Four equal linear steps keep the speed even: at 1.2 seconds the keys fall at 0, 0.3, 0.6,
    /// 0.9 and 1.2, from 0 to -360 degrees.
    /// </summary>
    public static Animator Spin(float seconds = 1.2f) =>
        Loop(
            seconds,
            new AnimationTrack(
                "",
                BoneChannel.Turn,
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new AnimationKey(seconds * i / 4, new(0, 0, -90 * i), KeyEase.Linear)),
                ]
            )
        );

    public static Animator Pulse(float scale = 1.12f, float seconds = 0.9f) => Loop(seconds, Swell("", scale, seconds));

    public static Animator Bob(float height = 20, float seconds = 0.9f) =>
        Loop(
            seconds,
            new AnimationTrack(
                "",
                BoneChannel.Offset,
                new(0, default),
                new(seconds / 2, new(0, height, 0)),
                new(seconds, default)
            )
        );

    /// <summary>A track that grows the named element and shrinks it again.</summary>
    public static AnimationTrack Swell(string element, float scale, float seconds) =>
        new(element, BoneChannel.Scale, new(0, Vector3.One), new(seconds / 2, new(scale)), new(seconds, Vector3.One));

    /// <summary>
    /// Tracks should span the same seconds, since the clip starts over there.
    /// </summary>
    public static Animator Loop(float seconds, params AnimationTrack[] tracks) =>
        new()
        {
            Controller = AnimatorController.Of(new AnimationClip("Loop", seconds, loops: true) { Tracks = tracks }),
            UsesUnscaledTime = true,
        };
}
