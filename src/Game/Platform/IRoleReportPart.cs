namespace Game.Platform;

/// <summary>A data module's part of the role report to the channel; the report names no such module.</summary>
public interface IRoleReportPart
{
    /// <summary>Writes the module's values into the report of the hero now.</summary>
    void AddTo(RoleReport report);
}
