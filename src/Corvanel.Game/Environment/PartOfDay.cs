/*
 * Gives each part of the day its own bit, so that one value can hold several: Day | Night is 3.
 */
namespace Corvanel;

[Flags]
public enum PartOfDay
{
    Day = 1,
    Night = 2,
    Evening = 4,
    Morning = 8,
}
