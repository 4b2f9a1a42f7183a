/*
 * Turns a parsed campaign into the rows of its tables: chapters, picture sets, and story, hard and
 * challenge stages. Bake builds them all, and StageRow shapes the stages of every kind. A story or
 * hard row refers to its picture set by number, so the ids given to PictureSet and to BothSets
 * must follow the same sum. The code relies on the stage and chapter rules having passed, since it
 * looks up speakers and chapters without handling a miss.
 */
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>The tables of chapters, stages and picture sets.</summary>
static class CampaignTables
{
    /// <summary>A story stage's set has the stage's number, which names its picture too. The hard sets start here.</summary>
    const int HardSets = 1000;

    const int PictureWidth = (int)GameConfig.DEFAULT_WIDTH, PictureHeight = (int)GameConfig.DEFAULT_HEIGHT;
    const int ThumbnailSide = 280;

    public static IEnumerable<BakedFile> Bake(Campaign campaign, StringTable texts) =>
    [
        TableFile.Of("chapter", campaign.Chapters.Select(chapter => ChapterRow(chapter, texts))),
        TableFile.Of("imgset", [
            .. campaign.Story.Select(stage => PictureSet(stage.Number, stage)),
            .. campaign.Hard.Select(stage => PictureSet(HardSets + stage.Number, stage)),
        ]),
        TableFile.Of("stageNormal", BothSets(campaign, campaign.Story, pictureSets: 0)),
        TableFile.Of("stageHard", BothSets(campaign, campaign.Hard, HardSets)),

        // In the place of a picture set, a challenge says how many pictures to draw.
        .. campaign.Challenges.Select(challenge => TableFile.Of(
            $"stage{challenge.Mode}",
            challenge.Stages.Select(stage => StageRow(stage.Number, stage, stage.Boards.Count, chapter: null)))),
    ];

    /// <summary>
    /// The name ids and string ids of a scene are parallel lists, in the order of its lines. A line
    /// holds only the name of the speaker's text, so the id comes from texts.Ids.
    /// </summary>
    static object ChapterRow(Chapter chapter, StringTable texts) => new
    {
        id = chapter.Id,
        start_level = chapter.FirstStage,
        end_level = chapter.LastStage,
        chapter_string_id = chapter.TitleId,
        start_name_id = chapter.Intro.Lines.Select(line => texts.Ids[line.Speaker]),
        start_string_id = chapter.Intro.Lines.Select(line => line.TextId),
        start_bgm_id = chapter.Intro.Music,
        end_name_id = chapter.Ending.Lines.Select(line => texts.Ids[line.Speaker]),
        end_string_id = chapter.Ending.Lines.Select(line => line.TextId),
        end_bgm_id = chapter.Ending.Music,
        start_img = $"Lobby_illustration_image_{chapter.Id}",
        end_img = $"ending_image_{chapter.Id}",
        album_y = chapter.Source.Number("album_y"),
        story_gift_box = chapter.StoryGift,
        hard_gift_box = chapter.HardGift,
    };

    /// <summary>
    /// Centres a square thumbnail on the picture. Pictures is null for a challenge, so only story
    /// and hard stages may come here.
    /// </summary>
    static object PictureSet(int id, Stage stage) => new Dictionary<string, object>
    {
        ["id"] = id,
        ["thumbnail_x"] = (PictureWidth - ThumbnailSide) / 2,
        ["thumbnail_y"] = (PictureHeight - ThumbnailSide) / 2,
        ["thumbnail_w"] = ThumbnailSide,
        ["thumbnail_h"] = ThumbnailSide,
    }.WithSlots("image", Stage.MaxBoards, stage.Pictures!, TableFile.Empty);

    /// <summary>
    /// Writes each stage twice, the second time with SecondSet added to its id and all else the
    /// same. Hard stage 7 refers to set 1000 + 7 = 1007 in both rows, the id that Bake gives its
    /// PictureSet.
    /// </summary>
    static IEnumerable<object> BothSets(Campaign campaign, List<Stage> stages, int pictureSets) =>
        from set in new[] { 0, TableFile.SecondSet }
        from stage in stages
        let chapter = campaign.Chapters.First(chapter => chapter.Holds(stage.Number))
        select StageRow(set + stage.Number, stage, pictureSets + stage.Number, chapter);

    /// <summary>
    /// Without a chapter the gallery columns become Empty: the subtraction gives null, and ??
    /// applies after the whole sum. Stage 12 of a chapter that starts at 10 is piece 12 - 10 + 1 =
    /// 3.
    /// </summary>
    static object StageRow(int id, Stage stage, int pictureSet, Chapter? chapter) => new Dictionary<string, object>
    {
        ["id"] = id,
        ["mission_id"] = stage.Mode,
        ["goal_count"] = stage.Goal,
        ["total_time"] = stage.Seconds,
        ["img_time"] = stage.PictureSeconds,
        ["minus_time"] = stage.Penalty,
        ["imgset_id"] = pictureSet,
        ["clear_gift_id"] = E_Goods_Type.Coin,
        ["clear_gift_count"] = stage.Coins,
        ["fail_gift_id"] = E_Goods_Type.Coin,
        ["fail_gift_count"] = 0,
        ["gallery_id"] = chapter?.Id ?? TableFile.Empty,
        ["gallery_piece_order"] = stage.Number - chapter?.FirstStage + 1 ?? TableFile.Empty,
        ["gallery_piece_max"] = chapter?.StageCount ?? TableFile.Empty,
    }.WithSlots("diff_count", Stage.MaxBoards, stage.Boards.Select(board => board.Code), $"{TableFile.Empty}");
}
