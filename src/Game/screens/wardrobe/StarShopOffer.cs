namespace RicochetSpire.Screens;

/// <summary>
/// One reward that the star shop offers: first the one-time rewards that are left, in their order, then draws from the endless
/// pool, which are kept in the save.
/// </summary>
/// <param name="RandomLoopIndex">The place among the saved draws; -1 for a one-time reward.</param>
public readonly record struct StarShopOffer(StarRewardData Reward, int RandomLoopIndex)
{
    public const int OneTime = -1;

    private static StarRewardDataCollection Table => DataManager.Instance!.TheStarRewardDataCollection;

    private static List<ushort> Obtained => UserData.Instance.ThePackedUserData.ObtainStarRewards;

    private static GatchaListing Listing => UserData.Instance.Personal.StarRewardLoopListing;

    /// <summary>What is on offer now; fewer than <paramref name="count"/> only when the table has no pool.</summary>
    public static List<StarShopOffer> Current(int count)
    {
        // Both lists are in the order of the table, so one pass through the bought ones passes them all over.
        List<StarShopOffer> offers = [];
        var bought = 0;
        foreach (var reward in Table.At(Table.SequenceIndicies))
        {
            if (offers.Count == count)
            {
                break;
            }

            if (bought < Obtained.Count && reward.DataIndex == Obtained[bought])
            {
                bought++;
            }
            else
            {
                offers.Add(new StarShopOffer(reward, OneTime));
            }
        }

        if (offers.Count < count)
        {
            TopUpDraws(count);
            var draws = Listing.PickedDataIndices.Select((index, place) => new StarShopOffer(Table.DataArray[index], place));
            offers.AddRange(draws.Take(count - offers.Count));
        }

        return offers;
    }

    /// <summary>Whether a one-time reward has been bought, which leaves it off the list.</summary>
    public static bool IsObtainedOnce(int dataIndex, int randomLoopIndex) =>
        randomLoopIndex == OneTime && Obtained.Contains((ushort)dataIndex);

    /// <summary>Takes an offer off the list: a one-time reward for good, a draw from the pool to make room for the next.</summary>
    public static void MarkBought(int dataIndex, int randomLoopIndex)
    {
        if (!Obtained.Contains((ushort)dataIndex))
        {
            Obtained.Add((ushort)dataIndex);
            Obtained.Sort();
        }

        if (randomLoopIndex != OneTime)
        {
            Listing.PickedDataIndices.RemoveAt(randomLoopIndex);
        }

        UserData.Instance.PropertyChanged();
    }

    private static void TopUpDraws(int count)
    {
        var draws = Listing.PickedDataIndices;
        draws.RemoveAll(index => index < Constant.StarShopPoolStart);

        var poolSize = Math.Max(0, Table.DataArray.Length - Constant.StarShopPoolStart);
        var seed = UserData.Instance.Service.GetSelectorHashSeed(Constant.SelectorKeyStarShopLoop);
        seed.Sequence = Listing.SelectorSequence;
        seed.TheSelector.SetProbabilties([.. Enumerable.Repeat(1f, poolSize)]);
        seed.TheSelector.ResetProbabilitiesToOrigin();
        while (poolSize > 0 && draws.Count < count)
        {
            // Rounding lets a pick fail now and then; the next number of the sequence is as good.
            if (seed.TheSelector.PickIndex(out var pick))
            {
                draws.Add((ushort)(Constant.StarShopPoolStart + pick));
            }
        }

        Listing.SelectorSequence = seed.Sequence;
        UserData.Instance.PropertyChanged();
    }
}
