namespace Tessel.Bake;

/// <summary>One kind of content: it turns the sources it knows into jobs.</summary>
interface IBakeStep
{
    IEnumerable<BakeJob> Plan(Workspace workspace);
}
