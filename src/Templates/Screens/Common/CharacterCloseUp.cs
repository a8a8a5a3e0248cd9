namespace RicochetSpire.Templates;

/// <summary>Eases the character to the size that the <see cref="CharacterStand"/> under it asks for.</summary>
internal sealed class CharacterCloseUp : Component
{
    private const float Eagerness = 12;

    protected override void OnFrame()
    {
        var scene = SceneInstanceManager.Instance;
        var character = scene.TheInCharacter;
        var zoom = scene.CameraZoom;
        var wanted = character.TheTargetYFollowTransform.Target?.SceneObject.Find<CharacterStand>()?.CharacterSize(zoom) ?? 1;
        var size = Maths.Lerp(character.Transform.LocalScale.X, wanted, Time.RealDelta * Eagerness);
        character.Transform.LocalScale = new Vector3(size);
    }
}
