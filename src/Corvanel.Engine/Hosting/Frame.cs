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

        // pointer dispatch

        Lifecycle.RunPendingStarts();

        while (Time.TryBeginFixedStep())
        {
            Lifecycle.Run(Hook.FixedUpdate);
            // physics and contacts
            Routines.Resume(Wait.FixedStep);
        }

        Lifecycle.Run(Hook.Update);
        Routines.Resume(phase: null);
        // agents

        Animator.StepAll();

        // What came alive in this frame starts before it is first drawn.
        Lifecycle.RunPendingStarts();
        Lifecycle.Run(Hook.LateUpdate);
        CameraBrain.StepAll();

        // particles

        // audio

        // layout

        Routines.Resume(Wait.EndOfFrame);
        Lifecycle.DestroyDue();
        Preferences.SaveIfDue();
    }
}
