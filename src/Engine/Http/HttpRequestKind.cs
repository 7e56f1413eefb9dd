/*
 * Tells HttpSystem whether to build a pack: only AssetPack does.
 */
namespace Engine.Http;

public enum HttpRequestKind
{
    Text,
    Bytes,
    AssetPack,
}
