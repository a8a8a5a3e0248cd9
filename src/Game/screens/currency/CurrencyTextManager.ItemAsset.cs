namespace RicochetSpire.Screens;

public sealed partial class CurrencyTextManager
{
    /// <summary>One counter of the bar.</summary>
    public sealed class ItemAsset
    {
        private const double kSmoothTime = 0.2;

        // Doubles throughout: a float cannot tell one coin from the next above sixteen million.
        private double _velocity;

        public required Label RewardText { get; init; }

        /// <summary>Where the number stood when the bar was made.</summary>
        public Vector3 OrgRewardTextPos { get; internal set; }

        public Animator? TensionAnim { get; init; }

        /// <summary>Whether the number is still on its way to the total.</summary>
        public bool NeedUpdate { get; private set; }

        internal PackedUnifiedInventoryItem?[] Inventory { get; set; } = [];

        private long Total
        {
            get
            {
                long total = 0;
                foreach (var entry in Inventory)
                {
                    total += entry?.Quantity ?? 0;
                }

                return total;
            }
        }

        internal void ShowTotal()
        {
            (NeedUpdate, _velocity) = (false, 0);
            RewardText.SetNumber(Total);
        }

        internal void StartCounting()
        {
            (NeedUpdate, _velocity) = (true, 0);
            TensionAnim?.SetTrigger(kHashTriggerTension);
        }

        internal void StepCounter(float seconds)
        {
            if (!NeedUpdate)
            {
                return;
            }

            // A number too long to read back is not counted on from: the counter jumps to its total.
            var total = Total;
            var gap = EngineHelper.FastTryParseInt(RewardText.Characters, out var current) ? current - total : 0;

            // Rounding towards the total keeps the count from stalling one short of it.
            var left = (long)Math.Truncate(Damp(gap, seconds));
            RewardText.SetNumber(total + left);
            NeedUpdate = left != 0;
        }

        /// <summary>One step of a critically damped spring: what is left of the gap, which never changes its sign.</summary>
        private double Damp(double gap, float seconds)
        {
            const double omega = 2 / kSmoothTime;
            var x = omega * seconds;
            var decay = 1 / (1 + x + 0.48 * x * x + 0.235 * x * x * x);
            var drift = (_velocity + omega * gap) * seconds;
            var left = (gap + drift) * decay;
            var hasArrived = left * gap <= 0;
            _velocity = hasArrived ? 0 : (_velocity - omega * drift) * decay;
            return hasArrived ? 0 : left;
        }
    }
}
