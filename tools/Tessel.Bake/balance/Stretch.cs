namespace Tessel.Bake;

/// <param name="Cleared">The share of first tries that clear the stage.</param>
/// <param name="Spare">The mean share of the clock that is left, a lost try counting as none.</param>
sealed record StageFigures(Stage Stage, double Cleared, double Spare);

/// <summary>A chapter, or a run of a challenge's stages.</summary>
/// <param name="Target">The share of first tries that should clear its stages.</param>
/// <param name="HintsPerStage">What its first clears and its gift box are worth in hints, with no adverts.</param>
sealed record Stretch(string Name, IReadOnlyList<StageFigures> Stages, double Target, double HintsPerStage, double HintTarget)
{
    /// <summary>No one stage, not even a finale, may fall further below the target than this.</summary>
    const double Leeway = 0.15;

    public double Cleared => Stages.Average(stage => stage.Cleared);
    public double Spare => Stages.Average(stage => stage.Spare);
    public StageFigures Hardest => Stages.MinBy(stage => stage.Cleared)!;
    public bool IsFair => Cleared >= Target && Hardest.Cleared >= Target - Leeway && HintsPerStage >= HintTarget;
}
