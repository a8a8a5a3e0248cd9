/*
 * Follows an AssetHandle's load; Loading is the default, so new handles start there.
 */
namespace Engine.Assets;

public enum AssetStatus
{
    Loading,
    Succeeded,
    Failed,
    Released,
}
