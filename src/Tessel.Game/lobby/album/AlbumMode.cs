/*
 * Fills the list with one card per chapter at each activation and scrolls it near the selected
 * chapter.
 */
namespace Tessel.Game;

/// <summary>The album layer: a card for each chapter.</summary>
public sealed class AlbumMode : Component
{
    const int CardsInView = 5;

    protected override void OnEnable()
    {
        int chapters = QVDataManager.Instance.GetchapterDatabase().Rows.Count;
        var list = Node.Get<RecyclingScrollView>("chapter_menu/Mask/ScrollView");
        list.SetUp(chapters);
        // Chapter 5 has index 4, so the list starts at index 3, one card earlier. Near the end the
        // start is capped so that the last five cards fill the view.
        list.CurrentIndex = Math.Min(MyInfo.Selection.GetSelectChapterData.id - 2, chapters - CardsInView);
        list.ReloadCells();
    }
}
