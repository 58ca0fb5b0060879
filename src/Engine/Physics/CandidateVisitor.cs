namespace Engine.Physics;

/// <summary>Collects the items of a tree query into a reusable list.</summary>
internal readonly struct CandidateVisitor : ITreeVisitor
{
    private readonly List<int> _items;

    public CandidateVisitor(List<int> items) => _items = items;

    public bool Visit(int item)
    {
        _items.Add(item);
        return true;
    }
}
