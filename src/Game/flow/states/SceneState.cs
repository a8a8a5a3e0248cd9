/*
 * Lists what the scene state machine can be in; Title holds until the first entry.
 */
namespace RicochetSpire.Flow;

public enum SceneState
{
    Title,
    Main,
    Game,
}
