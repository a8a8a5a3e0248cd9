/*
 * Finds the receivers of each piece and records every link in the objects at both ends. A key is
 * tied to the stage's single lock, while other pieces send to the names in their targets. Names
 * are resolved among the placed pieces, and their IDs then lead to the objects.
 */
namespace RicochetSpire.Workshop;

/// <summary>Writes into a map's objects who acts on whom: senders on their receivers, and a key on its lock.</summary>
internal static class StageLinks
{
    /// <param name="objects">The object of each piece, in the same order.</param>
    public static void Connect(List<PlacedPiece> pieces, List<StageMapObjectData> objects)
    {
        // Pairs by position, so both lists must run in the same order, and a repeated ID would
        // throw.
        var objectOf = pieces.Zip(objects).ToDictionary(pair => pair.First.ID, pair => pair.Second);
        foreach (var sender in pieces)
        {
            var isKey = sender.Block.Feature == Constant.FeatureCollectKeyKey;
            var (from, receivers) = (objectOf[sender.ID], isKey ? [LockOf(sender, pieces)] : ReceiversOf(sender, pieces));
            foreach (var to in receivers.Select(receiver => objectOf[receiver.ID]))
            {
                // Key and value lists grow together, since entries at the same index describe one
                // link.
                from.SenderFeatureKey.Add(isKey ? Constant.FeatureCollectKeyKey : Constant.FeatureSenderRef);
                from.SenderFeatureValue.Add(to.DataObjectID);
                to.RecieveFeatureKey.Add(isKey ? Constant.FeatureCollectKeyLock : Constant.FeatureRecieverRef);
                to.RecieveFeatureValue.Add(from.DataObjectID);
            }
        }
    }

    /// <summary>
    /// No lock and several locks both fail, but several keys may share the one lock.
    /// </summary>
    private static PlacedPiece LockOf(PlacedPiece key, List<PlacedPiece> pieces) =>
        pieces.FindAll(placed => placed.Block.Feature == Constant.FeatureCollectKeyLock) is [var only]
            ? only
            : throw key.Line.Fault("A key needs exactly one lock.");

    /// <summary>
    /// A name reaches all pieces that bear it except the sender itself: of three pieces A with
    /// to=A, each sends to the other two, while a lone one is a fault.
    /// </summary>
    private static List<PlacedPiece> ReceiversOf(PlacedPiece sender, List<PlacedPiece> pieces) =>
    [
        .. sender.Piece.Targets.SelectMany(name =>
            pieces.FindAll(placed => placed.Piece.Name == name && placed.ID != sender.ID) is { Count: > 0 } named
                ? named
                : throw sender.Line.Fault($"{sender.Piece.Name} sends to {name}, which is not in the picture.")),
    ];
}
