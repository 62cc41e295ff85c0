namespace Corvanel.Engine;

/// <summary>The order of one frame. Drawing is the host's business and comes after it.</summary>
public static class Frame
{
    public static void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Scenes.Step();
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        Gamepad.BeginFrame();
        InputActionMap.PollAll();

        EventSystem.Dispatch();

        Lifecycle.RunPendingStarts();

        while (Time.TryBeginFixedStep())
        {
            Lifecycle.Run(Hook.FixedUpdate);
            Physics.Step(Time.FixedDelta);
            Routines.Resume(Wait.FixedStep);
        }

        Lifecycle.Run(Hook.Update);
        Routines.Resume(phase: null);
        NavMesh.Step(Time.Delta);
        Physics.MoveCharacters(Time.Delta);

        Animator.StepAll();

        // What came alive in this frame starts before it is first drawn.
        Lifecycle.RunPendingStarts();
        Lifecycle.Run(Hook.LateUpdate);
        CameraBrain.StepAll();

        ParticleSystem.StepAll();

        AudioWorld.Step();

        Canvas.ForceLayout();

        Routines.Resume(Wait.EndOfFrame);
        Lifecycle.DestroyDue();
        Preferences.SaveIfDue();
    }
}
