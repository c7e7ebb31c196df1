namespace TokenHall.Game.Core.World;

/// <summary>One stage of a customer's visit.</summary>
public interface IBehaviour
{
    /// <summary>Runs the stage for one frame.</summary>
    void Behave();
}
