namespace Corvanel;

/// <summary>The first gathering mission. It points at the axe when the player reaches the tree, and at the bag once that falls.</summary>
public sealed class ChopTreeMission : CountingMission
{
    private const int AxeButton = 0;
    private const int BagButton = 1;

    private bool isTeaching;
    private bool isGathering;

    public override void Initialise() => LoadCount<Save>();

    public override void Activate()
    {
        isGathering = false;
        isTeaching = true;
        UIToolsInventory.OnItemSelected += ItemSelected;
        base.Activate();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (!isTeaching)
            return;

        isTeaching = false;
        UIToolsInventory.OnItemSelected -= ItemSelected;
        TutorialCanvasController.ResetPointer();
    }

    // The line is made anew at every door, and its event goes with the old one.
    protected override void ActivateGuidingLine()
    {
        if (GuidingLineCase is not null)
            return;

        base.ActivateGuidingLine();
        GuidingLineCase!.OnTargetReached += TargetReached;
    }

    protected override void OnUpdate()
    {
        if (!isTeaching || isGathering)
            return;

        if (
            PlayerBehavior.GetBehavior() is
            { ActiveHitable: { InteractionAnimationType: InteractionAnimationType.Chopping, IsActive: false } }
        )
        {
            isGathering = true;
            PointAt(BagButton);
        }
    }

    private static void PointAt(int button)
    {
        // A tap on the tool that is in the hand would put it away.
        if (UIToolsInventory.Instance.SelectedIndex != button)
            UIToolsInventory.Instance.StartHighlight(button);
    }

    private void TargetReached()
    {
        // Walking among the logs must not send the player back to the axe.
        if (!isGathering)
            PointAt(AxeButton);
    }

    private void ItemSelected(int index) => UIToolsInventory.Instance.StopHighlight();

    public sealed class Save : CountSave;
}
