namespace Engine;

/// <summary>What a pass over a tree kept of one node, in walk order: the node and how many records its subtree takes.</summary>
internal interface IWalkRecord
{
    Transform Node { get; }

    /// <summary>This record and every one below it.</summary>
    int Size { get; }
}
