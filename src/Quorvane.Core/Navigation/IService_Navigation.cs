using static Quorvane.Core.Modal_Animation;

namespace Quorvane.Core;

/// <summary>Moves screens in and out as game states are entered.</summary>
public interface IService_Navigation : IEvent<IServiceListener_Navigation>
{
    Config_Navigation Config { get; }

    /// <summary>Shows a state's screens without animation.</summary>
    void EnterFirstScreen(GameState_Navigation navigation, GameState gameState);

    /// <summary>Queues one state's screens to leave and another's to arrive.</summary>
    void ExitToEnterFrom(
        GameState_Navigation navigation,
        GameState? gameStateToExit,
        Modal_Animation.DirectionType directionToExit,
        GameState gameStateToEnter,
        Modal_Animation.DirectionType directionToEnter,
        bool animateChildren
    );

    /// <summary>A screen has finished moving.</summary>
    void DidAnimate(GameState_Navigation_Screen screen, PositionType position);

    /// <summary>True while any screen moves or waits to.</summary>
    bool IsAnimating();
}
