namespace Flickdisc.Protocol.Goods;

/// <summary>
/// The kind of a good: before the 2 how it is paid, after it what it delivers (a balance, a parameter or an event entry).
/// </summary>
public enum GoodType
{
    Free = 1,
    Src2Src = 2,
    Quarn2Src = 3,
    Src2Param = 4,
    Quarn2Param = 5,
    Src2Evnt = 6,
    Quarn2Evnt = 7,
    Cafe2Src = 8,
    Cafe2Param = 9,
    Cafe2Evnt = 10,
    Src2SrcParam = 11,
    Ruv2Src = 12,
    Ruv2Param = 13,
    Ruv2Evnt = 14,
    Google2Src = 15,
    Google2Param = 16,
    Google2Evnt = 17,
    Steam2Src = 18,
    Steam2Param = 19,
    Steam2Evnt = 20,
    Tessaro2Src = 21,
    Tessaro2Param = 22,
    Tessaro2Evnt = 23,
    pack = 24,
    Pay2Src = 25,
    Pay2Param = 26,
    Pay2Evnt = 27,
}
