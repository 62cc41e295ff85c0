/*
 * Runs tweens on a simulated clock and compares the values they write with figures worked out by
 * hand. Two tables pair a function that starts a tween with one that reads its result, and one
 * theory walks through each table. The other tests cover effects with several stages, moving
 * targets, loops, bounces and explosions. Most of them act on the shared body and let time add up,
 * so their steps depend on the order in which they stand.
 */
namespace Corvanel.Tests;

/// <summary>
/// The test framework creates a new instance for each test case and disposes it afterwards, so no
/// case sees a transform or clock used by another.
/// </summary>
public sealed class TweenCaseTests : IDisposable
{
    /// <summary>Each starts a tween of one second, and reads a value that is expected to go from 0 to 8.</summary>
    private static readonly Dictionary<
        string,
        (Func<RectTransform, TweenCase> Start, Func<RectTransform, float> Read)
    > straightCases = new()
    {
        ["move"] = (t => t.DOMove(new Vector3(0, 0, 8), 1), t => t.Position.Z),
        ["move x"] = (t => t.DOMoveX(8, 1), t => t.Position.X),
        ["move xz"] = (t => t.DOMoveXZ(3, 8, 1), t => t.Position.Z),
        ["local y"] = (t => t.DOLocalMoveY(8, 1), t => t.LocalPosition.Y),
        ["scale z"] = (t => t.DOScaleZ(9, 1), t => t.LocalScale.Z - t.LocalScale.X),
        ["turn"] = (t => t.DOLocalRotate(Quaternion.Euler(0, 80, 0), 1), t => t.LocalEulerAngles.Y / 10),
        ["spin"] = (t => t.DORotateConstant(new Vector3(0, 8, 0), 1), t => t.EulerAngles.Y),
        ["look"] = (t => t.DOLookAt(Vector3.Right, 1), t => t.EulerAngles.Y / 90 * 8),
        ["look flat"] = (
            t => t.DOLookAt2D(Vector3.Right, TransformTweenCases.LookAt2D.LookAtType.Up, 1),
            t => (360 - t.EulerAngles.Z) / 90 * 8
        ),
        ["anchored"] = (t => t.DOAnchoredPosition(new Vector2(8, 0), 1), t => t.AnchoredPosition.X),
        ["size"] = (t => t.DOSizeScale(1.08f, 1), t => t.SizeDelta.Y - 100),
        ["fade"] = (t => t.Entity.Add<Image>().DOFade(0, 1), t => 8 - 8 * t.Require<Image>().Color.A),
        ["group"] = (t => t.Entity.Add<CanvasGroup>().DOFade(0, 1), t => 8 - 8 * t.Require<CanvasGroup>().Alpha),
        ["volume"] = (t => t.Entity.Add<AudioSource>().DOVolume(0, 1), t => 8 - 8 * t.Require<AudioSource>().Volume),
        ["block"] = (
            t => t.Entity.Add<SpriteRenderer>().DOPropertyBlockFloat(7, new(), 8, 1),
            t => t.Require<Renderer>().Overrides!.GetFloat(7)
        ),
        ["view"] = (t => t.Entity.Add<Camera>().DOSize(8, 1), t => 1 / t.Require<Camera>().Projection.M22),
    };

    /// <summary>Each starts a tween of one second on a text whose size is 10 and whose colour is white.</summary>
    private static readonly Dictionary<
        string,
        (Func<Entity, TweenCase> Start, Func<Entity, float> Read, float AtState055, float AtEnd)
    > textCases = new()
    {
        ["label size"] = (e => Text(e).DOFontSize(20, 1), e => e.Require<Label>().FontSize, 15, 20),
        ["styled size"] = (
            e => new TextTweenCases.StyledTextFontSize(Text(e), -20.5f).Start(1),
            e => e.Require<Label>().FontSize,
            -6,
            -20
        ),
        ["mesh size"] = (e => Mesh(e).DOFontSize(20, 1), e => e.Require<TextMesh>().FontSize, 15, 20),
        ["mesh fade"] = (e => Mesh(e).DOFade(0, 1), e => e.Require<TextMesh>().Color.A, 0.45f, 0),
        ["mesh colour"] = (e => Mesh(e).DOColor(new Color(1, 0, 0), 1), e => e.Require<TextMesh>().Color.G, 0.45f, 0),
    };

    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// entity is created.
    /// </summary>
    private readonly KitHost host = new();
    private readonly RectTransform body = new();

    public TweenCaseTests() => _ = new Entity("Body", transform: body);

    /// <summary>
    /// Passes on names and not the delegates themselves, so each case shows up under a readable
    /// name. A new entry in the table becomes a test without further changes.
    /// </summary>
    public static TheoryData<string> StraightCases => [.. straightCases.Keys];

    public static TheoryData<string> TextCases => [.. textCases.Keys];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(StraightCases))]
    public void A_case_is_half_way_at_half_time_and_ends_on_its_result(string name)
    {
        // The readers bring unlike quantities to one scale from 0 to 8. A fade from 1 to 0 is read
        // as 8 - 8 * alpha, a quarter turn is divided by 90 and multiplied by 8, and a Z scale
        // going from 1 to 9 has the untouched X scale of 1 taken off.
        var (start, read) = straightCases[name];
        var tween = start(body);

        host.Run(0.5f);
        Assert.Equal(4, read(body), 0.01);

        host.RunUntil(() => !tween.IsActive, 1);
        Assert.Equal(8, read(body), 0.15);
    }

    [Theory]
    [MemberData(nameof(TextCases))]
    public void A_text_case_truncates_sizes_toward_zero_and_stops_with_its_text(string name)
    {
        var (start, read, atState055, atEnd) = textCases[name];
        var destroyed = new Entity("Destroyed", transform: new RectTransform());
        var dropped = start(destroyed);
        destroyed.Destroy();
        host.Step();
        // Read after the entity is destroyed and a frame has passed. The same value is expected
        // 0.55 seconds later, which shows that the tween stopped writing and did not merely
        // finish.
        var left = read(destroyed);

        var kept = new Entity("Kept", transform: new RectTransform());
        var tween = start(kept);
        host.Run(0.55f);
        // Going from 10 to 20, the size is 15.5 here and becomes 15. Going from 10 to -20.5 it is
        // -6.775 and becomes -6, where rounding down would give -7. Colours keep their fraction,
        // hence 0.45.
        Assert.Equal(atState055, read(kept), 0.01);
        Assert.Equal((false, left), (dropped.IsActive, read(destroyed)));

        host.RunUntil(() => !tween.IsActive, 1);
        Assert.Equal(atEnd, read(kept));
    }

    [Fact]
    public void Scales_overshoot_push_and_come_back()
    {
        // BackOut passes its goal before settling. On the way from 1 to 0 that takes the scale to
        // about -0.1 at 0.6 seconds, so a negative scale must not be clamped.
        body.DOScale(0, 1).SetEasing(Ease.Type.BackOut);
        Assert.True(ScaleAfter(0.6f) < 0);
        Assert.Equal(0, ScaleAfter(0.5f));

        // The push starts from the 0 left by the tween above, reaches 1.2 after 0.15 seconds and
        // needs another 0.1 to settle on 1.
        body.DOPushScale(1.2f, 1, 0.15f, 0.1f);
        Assert.Equal(1.2f, ScaleAfter(0.15f), 1e-3);
        Assert.Equal(1, ScaleAfter(0.15f));

        // Each direction takes half of the second. QuadIn is at 0.25 half way up, which gives 2 +
        // 2 * 0.25 = 2.5, and the linear way back passes 3. The tween starts from 2, not from the
        // current scale of 1.
        body.DOPingPongScale(2, 4, 1, Ease.Type.QuadIn, Ease.Type.Linear);
        Assert.Equal(
            [2.5f, 4, 3, 2],
            [ScaleAfter(0.25f), ScaleAfter(0.25f), ScaleAfter(0.25f), ScaleAfter(0.3f)],
            (a, b) => MathF.Abs(a - b) < 1e-3
        );
    }

    [Fact]
    public void An_arc_bulges_by_its_offsets_and_a_pursuit_ends_on_a_target_that_moved()
    {
        body.DOBezierMove(new Vector3(8, 0, 0), upOffset: 4, rightOffset: 2, forwardOffset: 0, time: 1);
        host.Run(0.5f);
        // The control point of a quadratic curve has a weight of one half at mid-time, so offsets
        // of 4 and 2 show up as 2 and 1. Facing along X with Y up, right is -Z.
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 2, -1), body.Position), 1e-3);
        host.Run(1);

        var target = new Entity("Target").Transform;
        var (arcing, chasing) = (new Entity("Arcing").Transform, new Entity("Chasing").Transform);
        body.DOMove(target, 1);
        arcing.DOBezierFollow(target, 1, 0, 0, 1);
        chasing.DoFollow(target, speed: 5, minimumDistance: 0.5f);
        // The target moves only after all three tweens have started. DOMove keeps to the position
        // it was given at the start, while the other two end exactly on the new one, even with a
        // minimum distance of 0.5.
        target.Position = new Vector3(0, 0, 5);
        host.Run(1.1f);

        Assert.Equal(
            [Vector3.Zero, target.Position, target.Position],
            [body.Position, arcing.Position, chasing.Position]
        );
    }

    [Theory]
    [InlineData(LoopType.Repeat, 1.25f, 2)]
    [InlineData(LoopType.Yoyo, 1.75f, 2)]
    [InlineData(LoopType.Increment, 2.25f, 4)]
    public void A_behaviour_loops_three_times_and_starts_over_when_enabled_again(
        LoopType loopType,
        float inSecondRun,
        float atEnd
    )
    {
        var behaviour = body.Entity.Add(
            new ScaleTweenBehavior
            {
                Duration = 1,
                Type = TweenTargetType.To,
                Target = new(2),
                LoopAmount = 3,
                LoopType = loopType,
            }
        );

        // This is a quarter into the second run. Repeat starts again from 1 and gives 1.25, Yoyo
        // comes back from 2 and gives 1.75, and Increment goes on from 2 and gives 2.25.
        Assert.Equal(inSecondRun, ScaleAfter(1.25f), 0.04);
        Assert.Equal(atEnd, ScaleAfter(5));

        behaviour.Enabled = false;
        behaviour.Enabled = true;
        // No time is run after enabling, so the return to the starting scale has to happen at
        // once.
        Assert.Equal(1, body.LocalScale.X);
    }

    [Fact]
    public void An_endless_loop_shorter_than_a_frame_does_not_hang_the_frame()
    {
        body.Entity.Add(
            new ScaleTweenBehavior
            {
                Duration = 0,
                Type = TweenTargetType.To,
                Target = new(2),
                LoopAmount = 0,
                LoopType = LoopType.Increment,
            }
        );

        // Each loop adds 1 to a scale that starts at 1, so the result counts the loops. At least
        // one must finish, and at most seven may run in this tenth of a second.
        Assert.InRange(ScaleAfter(0.1f), 2, 8);
    }

    [Fact]
    public void A_bounce_deepens_when_struck_again_and_its_search_ends_on_any_curve()
    {
        // The curve climbs from 0.5 to 2 within 0.00001 of its time. A search that only stops once
        // the value is close enough might never end on such a slope.
        var step = new Curve(new(0.00123f, 0.5f), new(0.00124f, 2));
        var bounce = new JuicyBounce
        {
            BounceDuration = 1,
            BounceScaleX = Curve.Constant(2),
            BounceScaleY = step,
            BounceScaleZ = step,
        };
        bounce.Init(body);

        bounce.Bounce();
        bounce.Bounce();
        bounce.Bounce();
        // The X curve is 2 throughout, so a single bounce would give 2. Repeated strikes act as a
        // power on it, and the expected 2 to the power of 1.1 is about 2.144.
        Assert.Equal(MathF.Pow(2, 1.1f), ScaleAfter(1.1f), 1e-4);

        bounce.BounceTween(0.001235f);
        Assert.Equal(2, body.LocalScale.X);
        Assert.Equal(0.001235f, bounce.GetStartBounceTime(0));
    }

    [Fact]
    public void An_explosion_runs_once_and_can_be_put_back_together_in_mid_flight()
    {
        var explosion = new FracturedExplosion
        {
            SolidObject = new Entity("Whole"),
            FracturedObject = new Entity("Pieces"),
        };
        // Without gravity, only the explosion can move the piece away from its starting X of 1.
        var piece = explosion
            .FracturedObject.Child("Piece", Vector3.Right)
            .Add(new Rigidbody { UseGravity = false })
            .Transform;
        var reports = 0;
        explosion.Init();

        explosion.Explode(() => reports++);
        // An explosion under way ignores this second call, and its callback must never be heard.
        explosion.Explode(() => reports++);
        host.Run(0.7f);
        Assert.True(piece.Position.X > 2 && piece.LocalScale == Vector3.Zero && !explosion.SolidObject.ActiveSelf);

        explosion.Restore();
        explosion.Explode(() => reports++);
        host.Run(0.4f);
        // Restoring in mid-flight has to cancel what is still pending. The extra second gives a
        // leftover tween or callback time to show itself, and the count must still be 1.
        explosion.Restore();
        host.Run(1);
        Assert.Equal((1, Vector3.Right, Vector3.One), (reports, piece.Position, piece.LocalScale));
    }

    private static Label Text(Entity entity) => entity.Add(new Label { FontSize = 10 });

    private static TextMesh Mesh(Entity entity) => entity.Add(new TextMesh { FontSize = 10 });

    /// <summary>
    /// Every call moves the clock on, so calls in a row measure from where the last one stopped,
    /// and swapping or adding one shifts all later values.
    /// </summary>
    private float ScaleAfter(float seconds)
    {
        host.Run(seconds);
        return body.LocalScale.X;
    }
}
