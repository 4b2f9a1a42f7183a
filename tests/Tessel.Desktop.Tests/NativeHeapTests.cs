using System.Runtime.InteropServices;

namespace Tessel.Desktop.Tests;

public unsafe partial class NativeHeapTests
{
    /// <summary>About what a decoded picture of the album holds.</summary>
    const int Picture = 8 << 20;

    [Fact]
    public void A_freed_picture_goes_back_to_the_system_however_many_came_before()
    {
        // Only the GNU C library is set up; elsewhere there is nothing to look at.
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.SetUp();
        // Freeing a block on pages of its own is what leads the allocator, by default, to keep the next one in an arena.
        NativeMemory.Free(NativeMemory.Alloc(Picture));

        long before = InOwnPages();
        void* block = NativeMemory.Alloc(Picture);
        long during = InOwnPages();
        NativeMemory.Free(block);
        Assert.InRange(during - before, Picture, long.MaxValue);
        Assert.InRange(InOwnPages(), 0, during - Picture);
    }

    /// <summary>The bytes of the blocks that have pages of their own, which go back to the system when freed.</summary>
    static long InOwnPages()
    {
        const int InOwnPagesField = 4;
        var info = Info();
        return (long)info.Fields[InOwnPagesField];
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    /// <summary>The counts of mallinfo2, each a size_t.</summary>
    struct HeapInfo
    {
        public fixed ulong Fields[10];
    }
}
