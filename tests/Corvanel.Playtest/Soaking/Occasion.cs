namespace Corvanel.Playtest;

/// <summary>
/// Something that happens now and then, after waits drawn from a range of seconds. Only the frames in which it is
/// asked about count towards a wait, so that what could not happen meanwhile does not all happen at once after.
/// </summary>
internal sealed class Occasion(Rng dice, float shortest, float longest)
{
    private float left = dice.Range(shortest, longest);

    /// <summary>True once a wait is over; the next one starts at once. Call it once a frame.</summary>
    public bool IsDue()
    {
        left -= Time.UnscaledDelta;
        if (left > 0)
            return false;

        left = dice.Range(shortest, longest);
        return true;
    }
}
