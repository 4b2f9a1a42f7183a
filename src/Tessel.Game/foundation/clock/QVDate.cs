using System.Globalization;
using static Tessel.Game.QVDateCallBackInfo;

namespace Tessel.Game;

/// <summary>
/// The game clock: set from the device once, then moved on in whole seconds by the fixed step. It also owns the 14-digit text
/// in which dates are stored.
/// </summary>
public sealed partial class QVDate : QVSingletonForSceneNode<QVDate>
{
    public delegate void DelegateChangeDay();

    const string DateFormat = "yyyyMMddHHmmss";

    static readonly DateTime UnreadableDate = new(1900, 1, 1, 1, 1, 1);

    public DelegateChangeDay? delegateChangeDay;

    readonly List<QVDateCallBackInfo> _listDateCallBackInfo = [];
    DateTime _nowTime;
    int _nPrevDay;
    float _nOneSecond;

    /// <summary>A year before 1000 gives fewer than 14 digits.</summary>
    public static string GetDateTimeToString(DateTime time) => $"{time.Year}{time:MMddHHmmss}";

    public static DateTime GetDateTimeByYYYYMMDDHHMMSS(string text) => TryReadDate(text) ?? UnreadableDate;

    /// <summary>Whatever follows the fourteenth digit is ignored.</summary>
    public static DateTime? TryReadDate(string text)
    {
        var digits = text.AsSpan(0, Math.Min(text.Length, DateFormat.Length));
        return DateTime.TryParseExact(digits, DateFormat, CultureInfo.InvariantCulture, default, out var time) ? time : null;
    }

    /// <summary>The device's time, not this clock's.</summary>
    public DateTime GetNowTime() => Clock.Now;

    public void SetCurrentTime(DateTime time) => (_nowTime, _nPrevDay) = (time, time.Day);

    /// <summary>When there is none of that kind, a new one at the moment of the next heart.</summary>
    public QVDateCallBackInfo GetDateCallBackInfo(E_DateCallBackInfoType kind)
    {
        if (_listDateCallBackInfo.Find(target => target.dateCallBackInfoType == kind) is { } existing)
            return existing;
        _listDateCallBackInfo.Add(new() { dateCallBackInfoType = kind, targetTime = MyInfo.Account.lastHeartTime });
        return _listDateCallBackInfo[^1];
    }

    /// <summary>The moment of the next heart, cut to whole seconds.</summary>
    public void AddDateCallBack(DateTime time) =>
        AddDateCallBack(GetYYYYMMDDhhmmss(time), E_DateCallBackInfoType.HEART_REGEN, null);

    public void AddDateCallBack(string date, E_DateCallBackInfoType kind, DelegateOnTargetTime? callback) =>
        AddDateCallBack(GetDateTimeByYYYYMMDDHHMMSS(date), kind, callback);

    public void AddDateCallBack(DateTime time, E_DateCallBackInfoType kind, DelegateOnTargetTime? callback)
    {
        var target = GetDateCallBackInfo(kind);
        (target.targetTime, target.delegateOnTargetTime) = (time, callback);
    }

    public void RemoveDateCallBack(E_DateCallBackInfoType kind) =>
        _listDateCallBackInfo.RemoveAll(target => target.dateCallBackInfoType == kind);

    public string GetYYYYMMDDhhmmss(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);

    protected override void OnFixedStep()
    {
        _nOneSecond += GameConfig.fixedDeltaTime;
        if (_nOneSecond < 1)
            return;
        (_nOneSecond, _nowTime) = (0, _nowTime.AddSeconds(1));
        if (_nowTime.Day != _nPrevDay)
        {
            _nPrevDay = _nowTime.Day;
            delegateChangeDay?.Invoke();
        }
        foreach (var target in _listDateCallBackInfo.ToArray())
        {
            if (target.CheckTargetTime(_nowTime))
                _listDateCallBackInfo.Remove(target);
        }
    }
}
