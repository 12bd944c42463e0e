<?xml version="1.0" encoding="utf-8"?>
<!-- Turns the English language file into the class Texts, each key with its English as its doc comment. -->
<xsl:stylesheet version="1.0" xmlns:xsl="http://www.w3.org/1999/XSL/Transform">
  <xsl:output method="text" encoding="utf-8" />
  <xsl:template match="/resources">// &lt;auto-generated /&gt;
namespace Quendar.Core;

/// &lt;summary&gt;Every text key of the game.&lt;/summary&gt;
public static class Texts
{<xsl:for-each select="string">
    /// &lt;summary&gt;&lt;![CDATA[<xsl:value-of select="normalize-space(.)" />]]&gt;&lt;/summary&gt;
    public static TextKey <xsl:value-of select="@name" /> => new("<xsl:value-of select="@name" />");
</xsl:for-each>}
</xsl:template>
</xsl:stylesheet>
