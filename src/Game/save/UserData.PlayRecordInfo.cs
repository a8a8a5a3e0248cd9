namespace RicochetSpire.Save;

public sealed partial class UserData
{
    /// <summary>What happened in one play of a stage.</summary>
    public sealed class PlayRecordInfo
    {
        /// <summary>Uses of the random item that an ad grants.</summary>
        public int ItemADUseCount { get; set; }

        public int Item1UseCount { get; set; }

        public int Item2UseCount { get; set; }

        public int Item3UseCount { get; set; }

        public int Item4UseCount { get; set; }

        /// <summary>1 once the revive has been taken.</summary>
        public int LastChanceCount { get; set; }

        /// <summary>Nothing counts into this; it stays 0.</summary>
        public int LastChanceRealLogCount { get; set; }

        /// <summary>The stage is decided; blocks that break from now on do not count.</summary>
        public bool IsGameOverState { get; set; }

        public int AllObjectDestroyCount { get; set; }

        public bool LastGameSuccess { get; set; }
    }
}
