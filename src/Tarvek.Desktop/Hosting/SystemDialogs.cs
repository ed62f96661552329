using System.Runtime.InteropServices.Marshalling;
using SDL;
using static SDL.SDL3;

namespace Tarvek.Desktop.Hosting;

/// <summary>Asks with the desktop's own dialogs.</summary>
public sealed unsafe class SystemDialogs : IDialogs
{
    private const int No = 0;
    private const int Yes = 1;

    public bool Confirm(string title, string question)
    {
        fixed (
            byte* no = "No"u8,
                yes = "Yes"u8
        )
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new()
                {
                    buttonID = No,
                    text = no,
                    flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                },
                new()
                {
                    buttonID = Yes,
                    text = yes,
                    flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                },
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                title = Utf8StringMarshaller.ConvertToUnmanaged(title),
                message = Utf8StringMarshaller.ConvertToUnmanaged(question),
                numbuttons = 2,
                buttons = buttons,
            };

            var chosen = No;
            if (!SDL_ShowMessageBox(&box, &chosen))
                Log.Error($"The question '{question}' could not be shown: {SDL_GetError()}");
            Utf8StringMarshaller.Free(box.title);
            Utf8StringMarshaller.Free(box.message);
            return chosen == Yes;
        }
    }
}
