/*
 * Lays and judges a picture that is solved by picking one candidate. SetCandidates gives the
 * candidates their patches and repeats one on the original while the layer is hidden, and
 * ShowCandidates reveals the layer from behind the curtain. A click is then judged by IsAnswer,
 * and one right answer is enough to finish the picture.
 */
namespace Tessel.Game;

// Each candidate carries a different patch; the player picks the one whose patch the original has too.
public sealed partial class IngameManager
{
    const int PossibleAnswers = 4;
    const float RingSeconds = 0.5f;

    List<Image> samePicImageList = [];

    Node samePictureMode => field ??= Node["SamePictureMode"];

    void InitCandidates()
    {
        samePicImageList = [.. samePictureMode.Children.Select(child => child.Get<Image>())];
        foreach (var candidate in samePicImageList)
            candidate.Node.Get<Button>().Clicked = WhilePlayable(() => OnClickPictureItem(candidate));
    }

    void SetCandidates()
    {
        refreshCount = 1;
        samePictureMode.SetActive(false);
        ShowPictureOnBothBoards();
        var patches = _currentMapfile.GetSpriteImageByLevel(E_Level.EASY, samePicImageList.Count);
        foreach (var (candidate, patch) in samePicImageList.Zip(patches))
        {
            SetDefaultImage(candidate);
            SetNomarlPieceItem(comparePieceItems, candidate, patch, isShow: true);
        }
        // Takes one of the patches just handed out, from the front of the list, so that some
        // candidate holds the same one.
        SetNomarlPieceItem(orignalPieceItems, orignal_image, patches[Rng.Range(0, PossibleAnswers)], isShow: true);
    }

    void ShowCandidates()
    {
        samePictureMode.SetActive(true);
        (compare_image.Sprite, compare_image.Color) = (null, Color.Black);
    }

    /// <summary>
    /// Matches by node name: the candidate must hold a node named like the original's first patch.
    /// With no patch laid, no candidate is right.
    /// </summary>
    bool IsAnswer(Image candidate) => orignalPieceItems is [var patch, ..] && candidate.Node.Find(patch.Node.Name) is not null;

    void OnClickPictureItem(Image candidate)
    {
        ResetIdleTime();
        if (!IsAnswer(candidate))
        {
            OnClickWrongPlace();
            return;
        }
        var ring = GetCheckItemPool();
        ring.CheckOAni(candidate.Node["pos"].WorldPosition);
        ring.ReleaseAfter(RingSeconds);
        // With 1 left the count falls to 0, and no further picture is started here.
        if (--RemainWrongCount > 0)
            ChangeImage();
    }
}
