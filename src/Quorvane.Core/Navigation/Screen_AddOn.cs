namespace Quorvane.Core;

/// <summary>An extra piece that a content places in its screen.</summary>
public class Screen_AddOn : CommonBehaviour
{
    /// <summary>Runs before the piece is placed in the screen and activated.</summary>
    public virtual void SetupInScreen(GameState_Navigation_Screen screen) { }
}
