/*
 * Puts questions through SDL's message box and file dialog and brings the answers back to managed
 * code. Confirm blocks until the box is closed and returns the answer itself. ChooseFile does not
 * wait: it gives SDL a native filter and a handle to a PendingChoice, and SDL later calls Answer,
 * which releases both and posts the path to the main thread. The filter's memory belongs to the
 * PendingChoice from its creation until that callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

            // Stays No if the box cannot be shown. The result is compared with Yes, so any other
            // value counts as a refusal.
            var chosen = No;
            if (!SDL_ShowMessageBox(&box, &chosen))
                Log.Error($"The question '{question}' could not be shown: {SDL_GetError()}");
            Utf8StringMarshaller.Free(box.title);
            Utf8StringMarshaller.Free(box.message);
            return chosen == Yes;
        }
    }

    public void ChooseFile(string title, string kind, string patterns, string folder, Action<string?> chosen)
    {
        // The dialog answers later, on a thread of its own, and reads the filter until then.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = Utf8StringMarshaller.ConvertToUnmanaged(kind);
        // SDL wants bare extensions: "*.jpg;*.png" becomes "jpg;png", while a lone "*" is left as
        // it is and admits every file.
        filter->pattern = Utf8StringMarshaller.ConvertToUnmanaged(patterns.Replace("*.", "", StringComparison.Ordinal));
        // While the dialog is open only native code knows of the choice, so the handle keeps the
        // garbage collector from taking it.
        var pending = GCHandle.Alloc(new PendingChoice(chosen, filter));

        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, folder);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE,
            &Answer,
            GCHandle.ToIntPtr(pending),
            properties
        );
        // The property set is needed only for the call above, but the filter it points to must
        // live on until Answer.
        SDL_DestroyProperties(properties);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint userdata, byte** files, int filter)
    {
        // The target has to be read before the handle is freed. Both are released here, so this
        // relies on one answer for each dialog.
        var handle = GCHandle.FromIntPtr(userdata);
        var pending = (PendingChoice)handle.Target!;
        handle.Free();
        pending.Release();

        // Null means a failure, an empty list a dialog closed without a choice; of several files the first is taken.
        if (files is null)
            Log.Error($"The file dialog failed: {SDL_GetError()}");
        // The path is copied into a managed string now, because SDL's list is valid only during
        // this callback. An empty list starts with a null pointer, which converts to null and so
        // reports no choice.
        var path = files is null ? null : Utf8StringMarshaller.ConvertToManaged(files[0]);
        MainThread.Post(() => pending.Chosen(path));
    }

    private sealed class PendingChoice(Action<string?> chosen, SDL_DialogFileFilter* filter)
    {
        public Action<string?> Chosen => chosen;

        public void Release()
        {
            // The two strings go first, since their pointers are read from the filter itself.
            Utf8StringMarshaller.Free(filter->name);
            Utf8StringMarshaller.Free(filter->pattern);
            NativeMemory.Free(filter);
        }
    }
}
