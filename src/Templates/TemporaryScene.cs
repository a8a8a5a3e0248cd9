using Engine.Rendering;

namespace RicochetSpire.Templates;

/// <summary>Something to see and to click until the game has a scene of its own.</summary>
internal static class TemporaryScene
{
    public static SceneTemplate Template { get; } = new("Temporary", scene =>
    {
        var star = new SceneObject("Star", scene);
        star.Transform.LocalScale = new Vector3(4);
        star.Add(new SpriteRenderer { Sprite = Sprite.Named("icons/star") });
        star.Add(new FollowTouch());
    });

    private sealed class FollowTouch : Component
    {
        protected override void OnFrame()
        {
            if (Input.IsTouching)
            {
                Transform.Position = new Vector3((Input.TouchPosition - Camera.ScreenSize / 2) / 100, 0);
            }
        }
    }
}
