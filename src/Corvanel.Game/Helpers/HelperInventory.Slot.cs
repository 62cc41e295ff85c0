/*
 * Holds the amount of one currency for its inventory. Each change goes through Set, which has the
 * inventory count its total again, so the total stays in step with the slots.
 */
namespace Corvanel;

public sealed partial class HelperInventory
{
    /// <summary>The load of one kind.</summary>
    public sealed class Slot(Currency currency, int maxCapacity, HelperInventory helperInventory)
    {
        public Currency Currency => currency;
        public int MaxCapacity { get; private set; } = maxCapacity;
        public int Amount { get; private set; }

        public void Set(int amount, bool clampToMax = true)
        {
            // With a limit of 5, Set(8) stores 5, or 8 without the clamp.
            Amount = clampToMax ? Math.Clamp(amount, 0, MaxCapacity) : amount;
            helperInventory.RecalculateCapacity();
        }

        public void Add(int amount, bool clampToMax = true) => Set(Amount + amount, clampToMax);

        /// <summary>
        /// Not clamped to the limit, so a load above it shrinks only by what is taken: 8 with a
        /// limit of 5, less 1, is 7.
        /// </summary>
        public void Substract(int amount) => Set(Math.Max(Amount - amount, 0), clampToMax: false);

        public void Clear() => Set(0);

        public bool HasEnough(int amount) => Amount >= amount;

        public void SetMaxCapacity(int limit)
        {
            MaxCapacity = limit;
            // Sets the same amount again to cut it down to a lower limit.
            Set(Amount);
        }
    }
}
