namespace Quendar.Tools;

/// <summary>What a clip is for, which decides how loud it is.</summary>
internal enum ClipKind
{
    Effect,
    Touch,
    Background,
}
