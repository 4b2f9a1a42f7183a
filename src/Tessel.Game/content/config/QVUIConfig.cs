/*
 * Holds stages as an array for the JSON file and as a dictionary by stage string for finding
 * duplicates. OnComplete fills the dictionary from the array, and the static helpers take a stage
 * string apart into its stage and its round.
 */
namespace Tessel.Game;

/// <summary>A development tool that writes a list of stages; the game does not run it.</summary>
public sealed class QVUIConfig : Config<QVUIConfig>
{
    public sealed class StageInfo
    {
        public E_GameMode eGameMode;
        public int nStageIndex;
        public string strStageString = "";
        public int nmissionNormal, nmissionCount;
    }

    public StageInfo[] stageInfo = [];

    readonly Dictionary<string, StageInfo> _dicStageInfo = [];

    /// <summary>"12", "12_h" and "12_r3" are all stage 12.</summary>
    public static int GetStageIndexFromString(string stage) =>
        int.Parse(stage[..^(stage.Contains("_r") ? 3 : stage.Contains("_h") ? 2 : 0)]);

    /// <summary>
    /// Takes the digits after the last "r": "12_r3" gives 3, while "12" and "12_h" have no round
    /// and give 0.
    /// </summary>
    public static int GetRoundIndexFromString(string stage) =>
        stage.Contains("_r") ? int.Parse(stage[(stage.LastIndexOf('r') + 1)..]) : 0;

    /// <summary>
    /// With "12_r1" and "12_r3" listed, stage 12 gives 3. DefaultIfEmpty makes a stage that is not
    /// listed give 0, where Max alone would throw.
    /// </summary>
    public int GetTotalRoundAtSpecialDungeon(int stageIndex) => stageInfo
        .Where(info => info.nStageIndex == stageIndex)
        .Select(info => GetRoundIndexFromString(info.strStageString))
        .DefaultIfEmpty()
        .Max();

    public void Generate()
    {
        Clear();
        stageInfo = [.. _dicStageInfo.Values];
        File.WriteAllText(Path.Combine(App.DataFolder, "UIConfig.json"), JsonMapper.ToJson(this));
    }

    protected override void Clear()
    {
        stageInfo = [];
        _dicStageInfo.Clear();
    }

    protected override void OnComplete()
    {
        // The filter itself fills the dictionary: TryAdd runs for each entry, and the body sees
        // only those whose string was taken. The first entry keeps the key, and later ones stay in
        // the array.
        foreach (var info in stageInfo.Where(info => !_dicStageInfo.TryAdd(info.strStageString, info)))
        {
            QVDebug.LogError($"이미 존재하는 StageString:{info.strStageString}, info_.eGameMode: {info.eGameMode}"
                + $", info_.nStageIndex: {info.nStageIndex}, info_.strStageString: {info.strStageString}");
        }
        base.OnComplete();
    }
}
