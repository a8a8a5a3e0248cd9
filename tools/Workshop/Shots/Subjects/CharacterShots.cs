namespace RicochetSpire.Workshop;

/// <summary>The character close up: every animation, each in another set of decorations.</summary>
internal sealed class CharacterShots : IShotSubject
{
    private const float TellingMoment = 0.45f;

    public void Take(Album album)
    {
        using var game = TestGame.InStage(balls: 1, "1");
        var character = SceneInstanceManager.Instance.TheInCharacter;
        var decorations = DataManager.Instance!.TheCharDecoDataCollection;
        character.OnChangeViewPos(CharacterView.Equipment);
        character.TQLeftBallText.SceneObject.SetActive(false);
        foreach (var animation in DataManager.Instance!.TheCharAnimDataCollection.DataArray)
        {
            var set = animation.DataIndex % decorations.HeadDataIndices.Length;
            character.CreateParts(
                [decorations.HeadDataIndices[set], decorations.ShotDataIndices[set], decorations.WeaponDataIndices[set]], null);
            character.TheAnimator.SetFloat(
                InCharacter.kHashFloatRotate, animation.ID == "run" ? InCharacter.FacingRight : InCharacter.FacingFront);
            character.SetAnimationWithID(animation.ID);
            album.Save(game, animation.ID, after: TellingMoment);
        }
    }
}
