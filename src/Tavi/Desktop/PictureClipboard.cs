using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavi;

/// <summary>Puts a picture on the clipboard. SDL asks for the bytes only when they are pasted, so they must stay where they are.</summary>
internal static unsafe class PictureClipboard
{
    private static byte[] offered = [];

    public static void Offer(byte[] png)
    {
        offered = GC.AllocateArray<byte>(png.Length, pinned: true);
        png.CopyTo(offered, 0);
        fixed (byte* type = "image/png"u8)
        {
            var types = type;
            SDL_SetClipboardData(&Provide, null, IntPtr.Zero, &types, 1);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static IntPtr Provide(IntPtr context, byte* type, nuint* size)
    {
        *size = (nuint)offered.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(offered, 0);
    }
}
