/*
 * Draws the character in two ways. The animations share one game, in which the character is
 * dressed anew and set to the next animation before each picture. The floor pictures use a new
 * stage for each pairing of a lowest row and a place, and move the character there by hand.
 */
namespace RicochetSpire.Workshop;

/// <summary>
/// The character close up: every animation, each in another set of decorations; then by each wall and in the middle, among
/// blocks that have come down to the floor.
/// </summary>
internal sealed class CharacterShots : IShotSubject
{
    private const float TellingMoment = 0.45f;

    private static readonly (string Name, string LowestRow)[] Floors =
    [
        ("floor", "70 bl70 o70 tr70 br70 70 bl70 tl70 br70 o70 70"),
        ("floor-wide", "bl1100 br1100 1100 o1100 tl1100 tr1100 1100 bl1100 br1100 o1100 tl1100 1100 bl1100 br1100 o1100"),
    ];

    public void Take(Album album)
    {
        TakeAnimations(album);
        foreach (var (name, lowestRow) in Floors)
        {
            foreach (var (side, place) in new[] { (-1, "left"), (0, "middle"), (1, "right") })
            {
                using var game = TestGame.InStage(balls: 25, "clearance: 0", lowestRow);
                var character = SceneInstanceManager.Instance.TheInCharacter;
                // Sides -1, 0 and 1 give the left edge, the centre and the right edge, which takes
                // the field to be symmetric about x = 0.
                character.Transform.Position2D = character.Transform.Position2D with { X = side * game.Field.Max.X };
                album.Save(game, $"{name}-{place}", after: 0.5f);
            }
        }
    }

    private static void TakeAnimations(Album album)
    {
        using var game = TestGame.InStage(balls: 1, "1");
        var character = SceneInstanceManager.Instance.TheInCharacter;
        var decorations = DataManager.Instance!.TheCharDecoDataCollection;
        character.OnChangeViewPos(CharacterView.Equipment);
        character.TQLeftBallText.SceneObject.SetActive(false);
        foreach (var animation in DataManager.Instance!.TheCharAnimDataCollection.DataArray)
        {
            // Wraps around when there are more animations than heads: with five heads, index 7
            // takes set 2. The same set indexes the shots and weapons, so those arrays must be no
            // shorter than the heads.
            var set = animation.DataIndex % decorations.HeadDataIndices.Length;
            character.CreateParts(
                [decorations.HeadDataIndices[set], decorations.ShotDataIndices[set], decorations.WeaponDataIndices[set]], null);
            // Only "run" is seen from the side; the others face the viewer.
            character.TheAnimator.SetFloat(
                InCharacter.kHashFloatRotate, animation.ID == "run" ? InCharacter.FacingRight : InCharacter.FacingFront);
            character.SetAnimationWithID(animation.ID);
            album.Save(game, animation.ID, after: TellingMoment);
        }
    }
}
