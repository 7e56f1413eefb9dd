namespace Game.Ui;

/// <summary>What knows the next timed activity the hub previews beside its buttons.</summary>
public interface IRuHubActivityPreview
{
    /// <summary>The activity previewed; 0 when none is.</summary>
    int PreShowActivityId { get; }

    /// <summary>Seconds until it starts; 0 or less once it runs.</summary>
    float PreShowActivtyTime { get; }
}
