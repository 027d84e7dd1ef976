using SDL;

namespace Quorvane.Desktop;

/// <summary>The machine cannot show the game. The message is one sentence, fit for the player.</summary>
public sealed class DisplayException(string message) : Exception(message)
{
    /// <summary>On the console, or in a message box when there is none, as after a double click on Windows.</summary>
    public unsafe void TellPlayer(string title)
    {
        if (Console.OpenStandardError() == Stream.Null)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Message, null);
        else
            Console.Error.WriteLine(Message);
    }
}
