using System.Text.Json.Serialization;

namespace Game.Platform;

/// <summary>The initial configuration document: the addresses of the event-collection and key-value services.</summary>
public sealed class InitConfig
{
    [JsonPropertyName("collect_url")]
    public string CollectUrl { get; set; } = string.Empty;

    [JsonPropertyName("httpdb_url")]
    public string HttpdbUrl { get; set; } = string.Empty;
}
