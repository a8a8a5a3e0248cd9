namespace RicochetSpire.Screens;

public sealed partial class UserRewardItem
{
    /// <summary>The look of one kind of flying reward: a frame and its picture, shown or hidden together.</summary>
    public sealed class IconAsset
    {
        public required SceneObject RootGO { get; init; }

        public required SpriteRenderer FrameSprRenderer { get; init; }

        public required SpriteRenderer IconSprRenderer { get; init; }
    }
}
