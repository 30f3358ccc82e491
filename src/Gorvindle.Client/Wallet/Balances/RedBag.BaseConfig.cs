namespace Gorvindle.Client.Wallet;

public sealed partial class RedBag
{
    /// <summary>The wallet's amounts in fen, from "target;initial;speed-up;critical;seconds;key,min,max;...".</summary>
    public sealed class BaseConfig
    {
        private const int FixedFields = 5;

        private string? _strData;

        /// <summary>Without a text, <see cref="parse"/> takes the one in the configuration store.</summary>
        public BaseConfig(string? data)
        {
            _strData = data;
            if (!string.IsNullOrEmpty(data))
            {
                parse();
            }
        }

        public int TargetAmount { get; private set; }

        /// <summary>A new player's first red bag.</summary>
        public int InitialAmount { get; private set; }

        public int SelfSpeedUpAmount { get; private set; }

        /// <summary>The balance from which a stage's reward is the wheel and no longer a red bag.</summary>
        public int CriticalAmount { get; private set; }

        public int ActivitySecond { get; private set; }

        /// <summary>The range of a random bag, by the balance below which it applies.</summary>
        public SortedDictionary<int, (int Min, int Max)> ProbabilityPool { get; } = [];

        public bool IsReady { get; private set; }

        public void parse()
        {
            _strData ??= CorvaneSDK.Config?.RedBagConfig;
            if (_strData?.Split(';') is not { Length: >= FixedFields } fields)
            {
                return;
            }

            TargetAmount = CommFun.Str2Int(fields[0]);
            InitialAmount = CommFun.Str2Int(fields[1]);
            SelfSpeedUpAmount = CommFun.Str2Int(fields[2]);
            CriticalAmount = CommFun.Str2Int(fields[3]);
            ActivitySecond = CommFun.Str2Int(fields[4]);
            ProbabilityPool.Clear();
            foreach (var entry in fields[FixedFields..])
            {
                if (entry.Split(',') is [var key, var min, var max])
                {
                    ProbabilityPool.TryAdd(CommFun.Str2Int(key), (CommFun.Str2Int(min), CommFun.Str2Int(max)));
                }
            }

            IsReady = true;
        }

        /// <summary>The range of the first key above the balance, else of the last key; 0 to 0 without any.</summary>
        internal (int Min, int Max) RangeFor(int balance) =>
            ProbabilityPool.FirstOrDefault(entry => entry.Key > balance, ProbabilityPool.LastOrDefault()).Value;
    }
}
