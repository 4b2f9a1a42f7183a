/*
 * Keeps resting pieces and markers in two queues and lends them out, adding
 * GameConfig.PoolAddValue more when a queue is found empty. A piece comes back through
 * PieceItem.InitData, which cleans it and then calls ReleasePieceItemPool; a marker is cleaned
 * here, by ReleaseCheckItemPool. A waking piece draws on the marker queue, so making pieces can
 * also make markers.
 */
namespace Tessel.Game;

// Pieces and markers are never destroyed; their pools only grow.
public sealed partial class IngameManager
{
    const int FirstMarkers = 10, FirstPieces = 12;

    readonly Queue<PieceItem> pieceObjectPool = [];
    readonly Queue<CheckItem> checkObejctPool = [];

    /// <summary>The pieces that lie on the two sides.</summary>
    readonly List<PieceItem> orignalPieceItems = [], comparePieceItems = [];

    public IReadOnlyList<PieceItem> OrignalPieceItems => orignalPieceItems;
    public IReadOnlyList<PieceItem> ComparePieceItems => comparePieceItems;

    Node pieceObjectTrans => field ??= Node["pieceObjectPool"];
    static Node checkObejctTrans => GlobalManager.Instance.checkObjectPool;

    public CheckItem GetCheckItemPool()
    {
        if (checkObejctPool.Count == 0)
            AddMarkers(GameConfig.PoolAddValue);
        return checkObejctPool.Dequeue();
    }

    public void ReleaseCheckItemPool(CheckItem marker, bool isPositionReset)
    {
        checkObejctPool.Enqueue(marker);
        marker.Node.Name = "off";
        marker.InitState();
        Park(marker.Node, checkObejctTrans, isPositionReset);
    }

    public void ReleasePieceItemPool(PieceItem piece, bool isPositionReset)
    {
        // A new clone is in neither list, so finding nothing to remove is normal.
        _ = orignalPieceItems.Remove(piece) || comparePieceItems.Remove(piece);
        pieceObjectPool.Enqueue(piece);
        Park(piece.Node, pieceObjectTrans, isPositionReset);
    }

    PieceItem GetPieceItemPool()
    {
        if (pieceObjectPool.Count == 0)
            AddPieces(GameConfig.PoolAddValue);
        return pieceObjectPool.Dequeue();
    }

    void InitPools()
    {
        // Markers go first, since each piece takes one for good as it wakes. From an empty queue,
        // ten markers serve ten pieces, and the eleventh piece makes the queue grow.
        AddMarkers(FirstMarkers);
        AddPieces(FirstPieces);
    }

    void AddMarkers(int count)
    {
        var template = GlobalManager.Instance.Check_ox;
        for (int i = 0; i < count; i++)
            ReleaseCheckItemPool(template.CloneAt(default, checkObejctTrans).Get<CheckItem>(), isPositionReset: true);
    }

    void AddPieces(int count)
    {
        // InitData ends by putting the clone into the queue, so it must not be enqueued again
        // here.
        for (int i = 0; i < count; i++)
            GlobalManager.Instance.PieceItem.CloneAt(default, pieceObjectTrans).Get<PieceItem>().InitData(isPositionReset: true);
    }

    /// <summary>Takes every piece off the boards, and wipes the rings of the ones that were found.</summary>
    void ClearBoards()
    {
        saveSamePieceItem = null;
        // A copy is walked, because InitData takes each piece out of these lists.
        foreach (var piece in comparePieceItems.Concat(orignalPieceItems).Reverse().ToList())
            piece.InitData(isPositionReset: true);
        foreach (var piece in pieceObjectPool)
            piece.InitCheckItem();
        // Resetting a marker stops the routine that would have cleared this flag when the hint ran
        // out.
        isHintAni = false;
    }

    static void Park(Node node, Node pool, bool isPositionReset)
    {
        node.SetParent(pool);
        node.Scale = Vector2.One;
        if (isPositionReset)
            node.LocalPosition = Vector2.Zero;
    }
}
