namespace Engine.Physics;

/// <summary>Calls the listening components of a collider's object. One that throws does not stop the rest.</summary>
internal static class Listeners
{
    public static void Notify<TListener, TArgument>(Collider collider, TArgument argument, Action<TListener, TArgument> call)
    {
        var components = collider.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TListener listener && components[i].IsRunning)
            {
                try
                {
                    call(listener, argument);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }
    }
}
