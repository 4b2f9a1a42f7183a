using System.Text.Json;

namespace Tessel.Game;

/// <summary>The sixteen data tables. They load once, at the start, and never change.</summary>
public sealed partial class QVDataManager : QVSingletonForSceneNode<QVDataManager>
{
    /// <summary>Means "none" throughout the data.</summary>
    public const int EMPTY = -999;

    public delegate void DelegateLoadComplete();

    public bool isLoadComplete { get; private set; }

    /// <summary>A fault in the data ends the game with a line that names it, and then there is no callback.</summary>
    public void LoadAllData(DelegateLoadComplete? onComplete)
    {
        if (isLoadComplete)
            return;
        try
        {
            Action<Table>[] steps = [Read, table => table.Reflection(), table => table.SetReference(), table => table.Init()];
            foreach (var step in steps)
                Array.ForEach(Tables, step);
        }
        catch (DataError error)
        {
            TesselGame.Fail($"The data tables cannot be read: {error.Message}");
            return;
        }
        isLoadComplete = onComplete is not null;
        onComplete?.Invoke();
    }

    static void Read(Table table)
    {
        var loader = ResourceManager.Instance.contentPackLoaderJsonData;
        var file = loader.GetAssetFromContentPack<TextAsset>(table.Name, autoLoad: true, withDependencies: false);
        try
        {
            JsonMapper.Overwrite(table, file?.Text ?? throw new DataError("txtJson is null"));
        }
        catch (JsonException)
        {
            throw new DataError($"{table.Name}.json  Parse error [{Settings.Current.JsonCheckerPage}]");
        }
    }
}
