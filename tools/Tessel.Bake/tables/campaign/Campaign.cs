using Tessel.Game;

namespace Tessel.Bake;

/// <summary>The chapters and all the stages.</summary>
sealed class Campaign
{
    static readonly E_GameMode[] ChallengeModes = [E_GameMode.Speed, E_GameMode.Camera, E_GameMode.Rotation, E_GameMode.Pair];

    /// <param name="read">Gives the rows of the source file of that name.</param>
    public Campaign(Func<string, List<CsvRow>> read)
    {
        List<Stage> Stages(string kind, bool listsPictures) =>
            [.. read($"stages-{kind.ToLowerInvariant()}").Select(row => Stage.Parse(row, listsPictures))];

        Story = Stages("story", listsPictures: true);
        Hard = Stages("hard", listsPictures: true);
        Challenges = [.. ChallengeModes.Select(mode => (mode, Stages($"{mode}", listsPictures: false)))];
        foreach (var row in read("chapters"))
            Chapters.Add(Chapter.Parse(row, firstStage: Chapters is [.., var previous] ? previous.LastStage + 1 : 1));
    }

    public List<Chapter> Chapters { get; } = [];
    public List<Stage> Story { get; }
    public List<Stage> Hard { get; }
    public List<(E_GameMode Mode, List<Stage> Stages)> Challenges { get; }

    /// <summary>Every story stage but a chapter's finale brings a picture, which has the stage's number.</summary>
    public bool HasPicture(int number) => Chapters.Exists(chapter => chapter.Holds(number) && number != chapter.LastStage);
}
