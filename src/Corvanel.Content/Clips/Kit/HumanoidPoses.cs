using static Corvanel.Content.HumanoidBones;

namespace Corvanel.Content;

/// <summary>Poses a <see cref="HumanoidRig"/> in a trainer's words. Angles are degrees, alike for left and right.</summary>
public static class HumanoidPoses
{
    /// <summary>Standing at ease. It sets every joint, so a clip made from it covers the whole body.</summary>
    public static Pose Stand => Pose.Rest.Body().Torso().Look().Arms(0, 12, 14).Turn(Wrist).Tool(80).Legs(0, 0, 2);

    extension(Pose pose)
    {
        /// <summary>The whole figure, about its hips.</summary>
        public Pose Body(float up = 0, float forward = 0, float lean = 0, float twist = 0, float roll = 0) =>
            pose.Move(Hips, 0, up, forward).Turn(Hips, lean, twist, roll);

        /// <summary>A positive twist draws the right shoulder back.</summary>
        public Pose Torso(float lean = 0, float twist = 0, float roll = 0) => pose.Turn(Chest, lean, twist, roll);

        public Pose Look(float down = 0, float right = 0, float roll = 0) => pose.Turn(Head, down, right, roll);

        public Pose EyesOpen(float share) => pose.Scale(Eyes, y: MathF.Max(share, 0.12f));

        /// <summary>Raised forward from hanging, spread away from the body, and bent.</summary>
        public Pose RightArm(float raise, float spread = 12, float elbow = 14) =>
            pose.Turn(ArmR, -raise, 0, spread).Turn(ForearmR, -elbow);

        public Pose LeftArm(float raise, float spread = 12, float elbow = 14) =>
            pose.Turn(ArmL, -raise, 0, -spread).Turn(ForearmL, -elbow);

        public Pose Arms(float raise, float spread = 12, float elbow = 14) =>
            pose.RightArm(raise, spread, elbow).LeftArm(raise, spread, elbow);

        /// <summary>After the right arm: bends the wrist so that the handle leans this far forward of the spine.</summary>
        public Pose Tool(float pitch) => pose.Turn(HandR, pitch - 90 - pose[ArmR].X - pose[ForearmR].X);

        /// <summary>Both hands on the handle, in front of the chest.</summary>
        public Pose Grip(float raise, float pitch) =>
            pose.RightArm(raise, -30, 0).LeftArm(raise - 8, -36, 0).Turn(Wrist, z: 30).Tool(pitch);

        public Pose RightLeg(float raise, float knee = 0, float spread = 2) =>
            pose.Turn(ThighR, -raise, 0, spread).Turn(ShinR, knee);

        public Pose LeftLeg(float raise, float knee = 0, float spread = 2) =>
            pose.Turn(ThighL, -raise, 0, -spread).Turn(ShinL, knee);

        public Pose Legs(float raise, float knee = 0, float spread = 2) =>
            pose.RightLeg(raise, knee, spread).LeftLeg(raise, knee, spread);

        /// <summary>Sinks by bending the knees, left foot ahead, with the feet kept on the ground.</summary>
        public Pose Crouch(float bend, float forward = 0, float stride = 14) =>
            pose.Body(-HumanoidRig.HipHeight * (1 - Cos(bend) * Cos(stride)), forward)
                .LeftLeg(bend + stride, 2 * bend, 7)
                .RightLeg(bend - stride, 2 * bend, 7);

        /// <summary>Puts away what the hands hold, and takes up a prop instead, if one is named.</summary>
        public Pose Holding(string? prop = null) => (prop is null ? pose : pose.Show(prop)).Show(Held, false);
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * Scalar.DegToRad);
}
