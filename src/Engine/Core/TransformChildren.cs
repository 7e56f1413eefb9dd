using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of a transform's children. <c>foreach</c> over it walks the list with a struct enumerator, so
/// per-frame walks of the hierarchy allocate nothing.
/// </summary>
public readonly struct TransformChildren(List<Transform> children) : IReadOnlyList<Transform>
{
    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    /// <summary>A copy to walk while the walk itself may add, remove or move children.</summary>
    public Transform[] ToArray() => children.ToArray();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
