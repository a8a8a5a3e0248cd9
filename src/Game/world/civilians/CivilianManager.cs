namespace RicochetSpire.World;

/// <summary>The civilians of the stage, in the order in which they follow the character.</summary>
public sealed class CivilianManager(ObjectPool pooler)
{
    private readonly List<Civilian> _allCivilian = [];
    private Action? _onSuccess;

    /// <summary>The scene's pool of civilians.</summary>
    public ObjectPool Pooler { get; } = pooler;

    public IReadOnlyList<Civilian> AllCivilian => _allCivilian;

    /// <summary>Forgets the civilians and every listener of their rescues.</summary>
    public void Init()
    {
        _allCivilian.Clear();
        _onSuccess = null;
    }

    /// <summary>The listener is told of each rescue.</summary>
    public void AddEventOnSuccess(Action listener) => _onSuccess += listener;

    public void OnSuccessEvent() => _onSuccess?.Invoke();

    /// <summary>Places a civilian by its feet. It is unseen until the world is ready.</summary>
    public Civilian CreateCivilian(Vector2 position)
    {
        var civilian = Pooler.Spawn(position.WithZ(0)).Get<Civilian>();
        civilian.Transform.Rotation = Quaternion.Identity;
        _allCivilian.Add(civilian);
        civilian.Init(_allCivilian.Count - 1, OnSuccessEvent);
        return civilian;
    }

    public void OnReadyWorld()
    {
        foreach (var civilian in _allCivilian)
        {
            if (civilian.TheState == Civilian.State.Appearance)
            {
                civilian.actEnterAppearanceState(needFalling: true);
            }
        }
    }

    /// <summary>Puts a civilian at the head of the line.</summary>
    public void OnCivilianFollow(Civilian civilian)
    {
        _allCivilian.Remove(civilian);
        _allCivilian.Insert(0, civilian);
        for (var place = 0; place < _allCivilian.Count; place++)
        {
            _allCivilian[place].OID = place;
        }
    }

    public void DestroyAllCivilian()
    {
        Pooler.DespawnAll();
        _allCivilian.Clear();
    }
}
