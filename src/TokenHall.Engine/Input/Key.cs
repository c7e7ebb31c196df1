namespace TokenHall.Engine.Input;

/// <summary>The keys that reach a game. Escape stands for a phone's back key.</summary>
public enum Key
{
    Escape,
    Home,
    Menu,
    A,
}
