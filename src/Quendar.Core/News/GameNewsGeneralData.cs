namespace Quendar.Core;

/// <summary>One row of the general news: its icon, and its text with the headline on the first line.</summary>
public sealed record GameNewsGeneralData(string ImgType, string TxtNews);
