/*
 * Keeps one thread object per receiver, holding both the dotted line and the pin. The receivers'
 * IDs are read once, on the first frame; after that, each frame looks every receiver up again,
 * decides whether its thread is shown, and moves the line and pin to where the two blocks now are.
 */
namespace RicochetSpire.Templates;

/// <summary>
/// Runs a dotted line from a sender to each block that it acts on, and pins the sender's emblem to that block or to the empty
/// cell where it is still concealed.
/// </summary>
internal sealed class LinkThreads(Color color, string? emblem) : Component
{
    private const float PinScale = 0.46f;

    private static readonly Vector2 PinCorner = new(0.2f, 0.2f);

    /// <summary>
    /// Holds IDs, not the blocks themselves, so a receiver that can no longer be found comes back
    /// as null and its thread is hidden.
    /// </summary>
    private readonly List<(int ReceiverID, LineRenderer Line, Transform Pin)> _threads = [];

    private ActorObject Sender => SceneObject.Get<ActorObject>();

    protected override void OnFirstFrame()
    {
        foreach (var receiverID in Sender.SendFeatures[Constant.FeatureSenderRef])
        {
            var thread = SceneObject.Child("Thread");
            _threads.Add((receiverID, thread.Add(DottedLine()), Pin(thread)));
        }
    }

    protected override void OnAfterFrame()
    {
        var sender = Sender;
        foreach (var (receiverID, line, pin) in _threads)
        {
            var receiver = GameManager.Instance.TheWorld.TheActorObjectManager.Find(receiverID);
            var isShown = IsInPlace(sender) && !sender.IsConcealed && receiver is not null && IsInPlace(receiver);
            // The line sits on the thread object and the pin is a child of it, so this hides both
            // at once.
            line.SceneObject.SetActive(isShown);
            if (isShown && receiver is not null)
            {
                line.SetPoints(sender.Transform.Position, receiver.Transform.Position);
                // A concealed receiver gets the pin at its centre; a visible one at (1, 2) gets it
                // at (1.2, 2.2), clear of the middle.
                pin.Position2D = receiver.Position + (receiver.IsConcealed ? Vector2.Zero : PinCorner);
            }
        }
    }

    private static bool IsInPlace(ActorObject block) =>
        block is { InScreen: true, TheState: ActorObject.State.Ready or ActorObject.State.Dropdown };

    private LineRenderer DottedLine() => new()
    {
        Dot = Sprite.Disc,
        Color = color.WithAlpha(0.55f),
        Width = 0.05f,
        Spacing = 0.14f,
        DotSpeed = 0.35f,
        SortingOrder = FieldOrder.AimLine - 1,
    };

    private Transform Pin(SceneObject thread)
    {
        var pin = thread.Child("Pin");
        // Divides out the block's own scale: on a block scaled by 2 the pin gets 0.23, which shows
        // as 0.46.
        pin.Transform.LocalScale = new Vector3(PinScale) / Transform.LocalScale;
        if (emblem is not null)
        {
            pin.Art("ring", FieldOrder.Digits + 1).Color = color;
            pin.Emblem(emblem, scale: 0.95f).SortingOrder = FieldOrder.Digits + 2;
        }

        return pin.Transform;
    }
}
