/*
 * Works as a sequence on shared state: Init sets the total and empties the list, AddPercent
 * collects weights, Make turns them into shares in place of the weights, and Get reads them.
 * Concurrent splits would mix their weights.
 */
namespace Tessel.Game;

public static partial class QVCalculate
{
    /// <summary>Splits a total by weights into whole shares that add up to it exactly.</summary>
    public static class PercentMaker
    {
        static readonly PerRun<List<int>> _arrPercent = new(() => []);
        static readonly PerRun<int> _nTotalPercent = new();

        public static void Init(int total) => (_arrPercent.Value, _nTotalPercent.Value) = ([], total);

        public static void AddPercent(int weight) => _arrPercent.Value.Add(weight);

        /// <summary>
        /// Needs at least one weight and a sum other than zero. The first share absorbs the
        /// rounding error: a total of 100 with weights 1, 1, 1 rounds to 33 each, and the missing 1
        /// makes the first 34.
        /// </summary>
        public static void Make()
        {
            int total = _nTotalPercent.Value, nSumBaseValue = Get().Sum();
            _arrPercent.Value = Get().ConvertAll(weight => (int)Math.Round(total * weight / (double)nSumBaseValue));
            int nSumCalcValue = Get().Sum();
            Get()[0] += total - nSumCalcValue;
        }

        public static List<int> Get() => _arrPercent.Value;

        public static void Dispose() => Init(0);
    }
}
