using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// What would be a mutable static field, with one value for each running game. Keep it in a <c>static readonly</c> field.
/// </summary>
/// <param name="create">Makes a game's first value when it is first used; without it, that is the type's default.</param>
public sealed class GameLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = GameLocalStore.ReserveSlot();

    public ref T Value
    {
        get
        {
            var store = RunningGame.Current.Locals;
            if (store[_slot] is not StrongBox<T> box)
            {
                store[_slot] = box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            }

            return ref box.Value!;
        }
    }
}
