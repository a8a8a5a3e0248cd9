namespace RicochetSpire.Templates;

/// <summary>On the result popup a civilian grows, as the character does, and takes a place beside it where it is seen.</summary>
internal sealed class PartyCloseUp(Civilian civilian) : Component
{
    private const float Magnification = 1.6f;
    private const float Eagerness = 8;
    private const float FirstPlace = 1.35f;
    private const float Spacing = 0.6f;

    /// <summary>Beyond the last place the row starts again, between those who stand there.</summary>
    private const float PlacesEachSide = 3.5f;

    protected override void OnEnabled() => civilian.AnchorTrans.ResetLocalPose();

    protected override void OnFrame()
    {
        if (civilian.TheState != Civilian.State.MissionSuccess)
        {
            return;
        }

        var zoom = SceneInstanceManager.Instance.CameraZoom;
        var (rank, side) = Math.DivRem(civilian.OID, 2);
        var place = (FirstPlace + rank % PlacesEachSide * Spacing) * (side == 0 ? -zoom : zoom);
        var (figure, share) = (civilian.AnchorTrans, Time.RealDelta * Eagerness);
        figure.LocalScale = new Vector3(Maths.Lerp(figure.LocalScale.X, Magnification * zoom, share));
        figure.Position = figure.Position with { X = Maths.Lerp(figure.Position.X, place, share) };
    }
}
