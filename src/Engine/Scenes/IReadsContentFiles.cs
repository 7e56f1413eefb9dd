namespace Engine.Scenes;

/// <summary>
/// A scene component whose fields name other content files its build loads (clip documents, a nested prefab). A
/// read-ahead asks it for them from the document alone, so a prefab can be judged whole without being built.
/// </summary>
public interface IReadsContentFiles
{
    /// <summary>
    /// Loads, from the component's fields alone, what its build would load, and reports each file that does not load
    /// (<see cref="ComponentFields.ReportFailedFile"/>) or what a nested document lacks
    /// (<see cref="ComponentFields.CarryFailedFiles"/>). Nothing is built.
    /// </summary>
    static abstract void ReadAhead(ComponentFields fields);
}
