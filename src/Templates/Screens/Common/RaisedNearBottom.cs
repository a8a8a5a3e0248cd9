namespace RicochetSpire.Templates;

/// <summary>Puts a note above its spot instead of below it when the spot is low, or the edge would cut it off.</summary>
internal sealed class RaisedNearBottom(float height) : Component
{
    protected override void OnAfterFrame() =>
        Transform.LocalPosition = new Vector3(0, Transform.Parent?.Position.Y < 0 ? height : 0, 0);
}
