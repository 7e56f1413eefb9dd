namespace Game.Framework.Config;

/// <summary>
/// Indexes that join several loaded tables, built when the data modules are made (each table must be loaded by
/// then) and again on every reset, where they find themselves built. The tables declare them, and the data's start
/// finds them by declaration, so the framework names no table above it.
/// </summary>
public interface IKaCfgIndexes
{
    void MakeIndexes();
}
