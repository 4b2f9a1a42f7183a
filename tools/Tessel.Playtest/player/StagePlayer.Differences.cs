namespace Tessel.Playtest;

// Normal, Speed, Focus and Scratch.
public sealed partial class StagePlayer
{
    const float GlanceSeconds = 0.5f, LitShare = 0.39f, StrokeSpacing = 60;

    void FindDifference(Func<Vector2, bool>? isSeen)
    {
        var (original, compare) = Look();
        if (Differences.Between(original, compare, isSeen) is [var plainest, ..])
            TapAndWatch(compare.ToWorld(plainest));
        else
            game.Host.Run(GlanceSeconds);
    }

    void FindUnderSpotlight()
    {
        var (board, light) = (Stage.Node["orignal/Mask"].WorldRect, Stage.Node["FocusMode/mask_move"]);
        var centre = new Vector2(light.WorldCentre.X - board.X, board.Max.Y - light.WorldCentre.Y);
        FindDifference(point => Vector2.Distance(point, centre) < light.Size.X * LitShare);
    }

    void ScratchAndFind()
    {
        var (original, compare) = Look();
        bool isCovered = original.Unlikeness(compare) > 0.2f;
        for (float y = StrokeSpacing / 3; isCovered && y < original.Size.Y; y += StrokeSpacing)
            game.Host.Drag(original.ToWorld(new(-20, y)), original.ToWorld(new(original.Size.X + 20, y)));
        FindDifference(isSeen: null);
    }
}
