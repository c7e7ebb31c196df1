namespace TokenHall.Engine.Scenes;

/// <summary>A component that runs at every fixed step of game time.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>A component that runs once a frame.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that moves things for show, after all updates and routines.</summary>
public interface IAnimated
{
    void Animate();
}

/// <summary>A component that runs once a frame, after animation.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A component that arranges its children as the last step before drawing.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>A component that hears about the application as a whole.</summary>
public interface IApplicationListener
{
    void OnApplicationFocus(bool hasFocus)
    {
    }

    void OnApplicationPause(bool isPaused)
    {
    }

    void OnApplicationQuit()
    {
    }
}

/// <summary>A component that hears that the picture has taken another size, before the next frame runs.</summary>
public interface IScreenListener
{
    void OnScreenResized();
}

/// <summary>A component that takes named messages. It ignores the names that it does not know.</summary>
public interface IMessageReceiver
{
    void Receive(string name, string argument);
}
