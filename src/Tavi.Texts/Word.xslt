<xsl:stylesheet version="1.0" xmlns:xsl="http://www.w3.org/1999/XSL/Transform">
  <xsl:output method="text" />
  <xsl:template match="/*">
    <xsl:text>namespace Tavi.Texts;&#10;&#10;/// &lt;summary&gt;A text's position in the language files.&lt;/summary&gt;&#10;</xsl:text>
    <xsl:text>public enum Word&#10;{&#10;</xsl:text>
    <xsl:for-each select="*">
      <xsl:value-of select="concat('    ', name(), ' = ', position() - 1, ',&#10;')" />
    </xsl:for-each>
    <xsl:text>}&#10;</xsl:text>
  </xsl:template>
</xsl:stylesheet>
