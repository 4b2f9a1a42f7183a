/*
 * Declares the six stage tables and their row types, which add little because the fields, the
 * linking and the derived lists live in StageRow. Story and hard rows link to a picture set, while
 * the four challenge kinds do not. Each table supplies a typed list, and the generic base table
 * indexes, links and initialises the rows in it.
 */
namespace Tessel.Game;

/// <summary>The shape in which every stage is played.</summary>
public sealed class QVData_stageNormalRow : StageRow
{
    /// <summary>The stage number, which is the same in both sets of stages.</summary>
    public int index => id > SecondSetOffset ? id - SecondSetOffset : id;
}

/// <summary>
/// Has a second set as the story stages do, but no index property to take the offset off its id.
/// </summary>
public sealed class QVData_stageHardRow : StageRow;

/// <summary>In a challenge, <c>imgset_id</c> is the number of pictures to draw, and links to nothing.</summary>
public abstract class ChallengeRow : StageRow
{
    /// <summary>
    /// Makes SetReference leave imgset_id_ref null. Otherwise a challenge with 5 pictures would be
    /// linked to picture set 5, or logged if there is none.
    /// </summary>
    private protected override bool HasPictureSet => false;
}

public sealed class QVData_stageCameraRow : ChallengeRow;

public sealed class QVData_stagePairRow : ChallengeRow;

public sealed class QVData_stageRotationRow : ChallengeRow;

public sealed class QVData_stageSpeedRow : ChallengeRow;

public sealed class QVData_stageNormal : Table<QVData_stageNormalRow>
{
    /// <summary>
    /// The load fills this list, and Rows hands the same object to the base class.
    /// </summary>
    public List<QVData_stageNormalRow> liststageNormalRow = [];

    public override List<QVData_stageNormalRow> Rows => liststageNormalRow;
    /// <summary>
    /// Built by Reflection: a row added to the list later is missing here until that runs again.
    /// </summary>
    public IReadOnlyDictionary<int, QVData_stageNormalRow> dicstageNormalRow => ById;
}

public sealed class QVData_stageHard : Table<QVData_stageHardRow>
{
    public List<QVData_stageHardRow> liststageHardRow = [];

    public override List<QVData_stageHardRow> Rows => liststageHardRow;
    public IReadOnlyDictionary<int, QVData_stageHardRow> dicstageHardRow => ById;
}

public sealed class QVData_stageCamera : Table<QVData_stageCameraRow>
{
    public List<QVData_stageCameraRow> liststageCameraRow = [];

    public override List<QVData_stageCameraRow> Rows => liststageCameraRow;
    public IReadOnlyDictionary<int, QVData_stageCameraRow> dicstageCameraRow => ById;
}

public sealed class QVData_stagePair : Table<QVData_stagePairRow>
{
    public List<QVData_stagePairRow> liststagePairRow = [];

    public override List<QVData_stagePairRow> Rows => liststagePairRow;
    public IReadOnlyDictionary<int, QVData_stagePairRow> dicstagePairRow => ById;
}

public sealed class QVData_stageRotation : Table<QVData_stageRotationRow>
{
    public List<QVData_stageRotationRow> liststageRotationRow = [];

    public override List<QVData_stageRotationRow> Rows => liststageRotationRow;
    public IReadOnlyDictionary<int, QVData_stageRotationRow> dicstageRotationRow => ById;
}

public sealed class QVData_stageSpeed : Table<QVData_stageSpeedRow>
{
    public List<QVData_stageSpeedRow> liststageSpeedRow = [];

    public override List<QVData_stageSpeedRow> Rows => liststageSpeedRow;
    public IReadOnlyDictionary<int, QVData_stageSpeedRow> dicstageSpeedRow => ById;
}
