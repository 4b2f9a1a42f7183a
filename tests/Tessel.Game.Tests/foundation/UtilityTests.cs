/*
 * Tests the helpers for device class, random draws, text limits, percentages, camera size and the
 * log. Cases that depend on a device, a screen or the log start a headless host first, since the
 * helpers are static and read what the host sets up. The text limits need no host.
 */
using static Tessel.Game.QVUtility;

namespace Tessel.Game.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(Platform.Android, "Android OS 4.3 / API-18 (JSS15J)", E_DeviceQuality.Low)]
    [InlineData(Platform.Android, "Android OS 5.1 / API-22", E_DeviceQuality.Medium)]
    [InlineData(Platform.Android, "Android OS 6.0 / API-23 (MRA58K)", E_DeviceQuality.High)]
    [InlineData(Platform.IOS, "iPhone OS 7.1", E_DeviceQuality.Medium)]
    [InlineData(Platform.IOS, "", E_DeviceQuality.Low)]
    [InlineData(Platform.Desktop, "", E_DeviceQuality.High)]
    public void A_device_is_classed_by_its_system(Platform platform, string system, E_DeviceQuality expected)
    {
        using var host = new HeadlessHost(new() { Device = new() { Platform = platform, OperatingSystem = system } });
        SetDeviceQuality();
        Assert.Equal(expected, GetDeviceQuality());
    }

    [Fact]
    public void Draws_reach_both_ends_and_lists_never_repeat()
    {
        using var host = new HeadlessHost();
        // Asking for as many numbers as the range holds leaves no room for a repeat, so the sorted
        // list must be the whole range.
        Assert.Equal([0, 1, 2, 3, 4], GetRandomIntList(5, 5).Order());
        Assert.Equal([1, 2, 3], GetRandomIntListRemoveZero(3, 3).Order());
        // With even draws, a given one of the 101 values is missing after 3000 draws about once in
        // 10^13 runs.
        Assert.Equal(Enumerable.Range(0, 101), Enumerable.Range(0, 3000).Select(_ => GetProbability100()).Distinct().Order());
    }

    [Fact]
    public void Long_texts_are_cut()
    {
        // A text over the limit keeps one character fewer than the limit, then gets dots: limit 4
        // gives "abc...", which is longer than the limit itself.
        Assert.Equal(["abc...", "abcdef"], [LimitLengthString("abcdef", 4), LimitLengthString("abcdef", 6)]);
        // A Korean letter counts as two bytes here: two of them just fit a limit of 4, while three
        // make 6 and are cut to one.
        Assert.Equal(["ab..", "가..", "가나"], [LimitByteString("abcdef", 3), LimitByteString("가나다", 4), LimitByteString("가나", 4)]);
    }

    [Fact]
    public void Shares_add_up_to_their_total()
    {
        using var host = new HeadlessHost();
        QVCalculate.PercentMaker.Init(100);
        for (int i = 0; i < 3; i++)
            QVCalculate.PercentMaker.AddPercent(1);
        QVCalculate.PercentMaker.Make();
        // Three equal weights give 33.33 each. Rounded down they make 99, and the first share
        // takes the missing 1.
        Assert.Equal([34, 33, 33], QVCalculate.PercentMaker.Get());
    }

    /// <summary>
    /// The expected sizes fit a canvas of 640 by 1136. Half its height is 568, enough for 1536 by
    /// 2048; on 1080 by 2340 the width decides, 320 * 2340 / 1080 = 693.33.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 693.33)]
    [InlineData(1536, 2048, 568)]
    public void The_camera_shows_the_whole_canvas_from_the_next_frame(int width, int height, double size)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new(width, height) });
        var camera = Scene.Create("camera").Add<Camera>();
        camera.Node.Add<DynamicScreen>();
        Assert.False(camera.Enabled);

        host.Step();
        Assert.True(camera.Enabled);
        Assert.Equal(size, camera.OrthographicSize, tolerance: 0.01);
    }

    [Fact]
    public void The_file_log_keeps_its_last_lines_with_their_caller_and_context()
    {
        using var host = new HeadlessHost();
        for (int line = 1; line <= 100; line++)
            QVDebug.WriteLog(1, $"line {line}");
        QVDebug.WriteLog(1, "last", E_Scene.InGame, new List<Vector2> { new(1, 2) }, null);

        Assert.Equal(100, QVDebug.logList.Count);
        Assert.Matches(@"^2030/03/14,12:00:00\.000,UtilityTests\.The_file_log\w+\(\),line 2\r\n$", QVDebug.logList[0]);
        Assert.EndsWith("""
            last,"E_Scene=InGame
            List`1 (Count:1)
            {
                (Vector2)[0]
                {
                    (Single)X=1
                    (Single)Y=2
                }
            }
            parameter[2]이 null입니다
            "
            """, QVDebug.logList[^1].TrimEnd());
    }
}
