namespace Net.Quillon.Runtime;

public abstract partial class UIPopup
{
    private static readonly GameLocal<List<UIPopup>> Stack = new(() => []);
    private static readonly GameLocal<PopupEvent?> Opened = new();
    private static readonly GameLocal<PopupEvent?> Closed = new();

    /// <summary>Raised once the popup is on the stack.</summary>
    public static event PopupEvent OnPopupOpened
    {
        add => Opened.Value += value;
        remove => Opened.Value -= value;
    }

    /// <summary>Raised once the popup has left the stack.</summary>
    public static event PopupEvent OnPopupClosed
    {
        add => Closed.Value += value;
        remove => Closed.Value -= value;
    }

    /// <summary>The open popups from the top down: the first is the one opened last.</summary>
    public static IReadOnlyList<UIPopup> LastPopupStack => Stack.Value;

    /// <summary>The popup nearest the top whose class is exactly <typeparamref name="T"/>; those derived from it do not count.</summary>
    public static T? GetOpendedPopup<T>()
        where T : UIPopup => (T?)Stack.Value.FirstOrDefault(popup => popup.GetType() == typeof(T));

    /// <summary>Drops the entries on top whose object was destroyed without being closed.</summary>
    public static void CheckNull()
    {
        while (Stack.Value is [{ IsDestroyed: true }, ..])
        {
            Log.Error("while (null == lastPopup)");
            Stack.Value.RemoveAt(0);
        }
    }

    private void PutOnTop()
    {
        Stack.Value.Remove(this);
        Stack.Value.Insert(0, this);
        Opened.Value?.Invoke(this);
    }

    private void PopupClose()
    {
        CheckNull();
        if (Stack.Value.Count > 0 && !Stack.Value.Remove(this))
        {
            Log.Error("if(null != foundPopup)");
        }

        Closed.Value?.Invoke(this);
    }
}
