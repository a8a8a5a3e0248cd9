namespace RicochetSpire.World;

// The range of hit points on the screen, by which the blocks are tinted.
public sealed partial class TQWorld
{
    /// <summary>The least hit points before any block has been counted.</summary>
    private const int NoMinHP = 9999;

    private uint _spriteParameterIndex;

    public int MinHP { get; private set; } = NoMinHP;

    public int MaxHP { get; private set; }

    public bool IsAllBlockHPMatching { get; private set; }

    /// <summary>The range only widens during a turn, so that a hit recolours one block and not the whole field.</summary>
    public void OnNotifyHPChanged(int curHP)
    {
        MinHP = Math.Min(MinHP, curHP);
        MaxHP = Math.Max(MaxHP, curHP);
    }

    /// <summary>Gives each sprite of the stage its own index, in the order in which the blocks are made.</summary>
    public uint AccGetSpriteParameterIndex() => _spriteParameterIndex++;

    /// <summary>
    /// Counts the range of hit points over the blocks in view and recolours them. The blocks match when every
    /// destructible one has the hit points of the first block in view; with none in view they keep their match.
    /// </summary>
    private void ValidateBlockColor()
    {
        (MinHP, MaxHP) = (NoMinHP, 0);

        // The screen volume lists a block only once it has come to rest, so the blocks of the appearance are taken by
        // their own mark.
        var onScreen = Blocks.OfType<ActorObject>().Where(block => block.InScreen).ToList();
        if (onScreen.Count == 0)
        {
            return;
        }

        IsAllBlockHPMatching = true;
        var firstHP = onScreen[0].HP;
        foreach (var block in onScreen)
        {
            if (block.TheData.Destructible)
            {
                IsAllBlockHPMatching &= block.HP == firstHP;
            }

            OnNotifyHPChanged(block.HP);
        }

        onScreen.ForEach(block => block.OnChangeHPColor());
    }
}
