namespace Net.Quillon.Service;

/// <summary>
/// What a phone's system would put in front of the game: it stands outside the popup stack, and the game waits behind it.
/// Its animator knows "Close".
/// </summary>
public abstract class CoverScreen : Component
{
    /// <summary>Raised once, when the screen has gone.</summary>
    public event Action? Closed;

    public required Button CloseBtn { get; init; }

    protected bool IsClosing { get; private set; }

    private Animator Animator => SceneObject.Get<Animator>();

    protected void Close()
    {
        if (!IsClosing)
        {
            IsClosing = true;
            SceneObject.Get<CanvasGroup>().BlocksPointer = false;
            Animator.SetTrigger(Constant.kHashTriggerClose);
        }
    }

    protected override void OnWake()
    {
        SceneObject.Game.Cover = SceneObject;
        CloseBtn.Bind(Close);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed)
        {
            Close();
        }

        if (IsClosing && Animator.State(0).ShortHash != Constant.kHashTriggerClose)
        {
            SceneObject.Destroy();
            Closed?.Invoke();
        }
    }
}
