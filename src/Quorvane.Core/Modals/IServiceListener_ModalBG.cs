namespace Quorvane.Core;

/// <summary>A backdrop that can cover the screen on request.</summary>
public interface IServiceListener_ModalBG
{
    void BlockScreen(bool block);
}
