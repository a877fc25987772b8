/*
 * Keeps ready-made patterns for checking or finding short texts such as numbers, dates, names and
 * passwords. One closed by both ^ and $, such as RegexMonth, judges the whole text, while an open
 * one, such as RegexNumber, finds a match anywhere in it. The fields are built once, in the order
 * written, and shared by all callers, StringExtension among them.
 */
using System.Text.RegularExpressions;

namespace Quon.Util;

/// <summary>Patterns for common kinds of text.</summary>
public static class RegexUtil
{
    /// <summary>
    /// Finds the first run of digits: "12a" gives "12", which differs from the text, so
    /// StringExtension.IsNumber refuses it.
    /// </summary>
    public static readonly Regex RegexNumber = new(@"\d+");
    public static readonly Regex RegexXml = new(@"^([a-zA-Z]+-?)+[a-zA-Z0-9]+\\.[x|X][m|M][l|L]$");
    public static readonly Regex RegexHtml = new(@"<(\S*?)[^>]*>.*?</\1>|<.*? /> ");
    public static readonly Regex RegexDoubleByte = new(@"[^\x00-\xff]");
    public static readonly Regex RegexSpaceLine = new(@"\n\s*\r");
    public static readonly Regex RegexSpaceAtStartOrEnd = new(@"^\s*|\s*$或(^\s*)|(\s*$)");
    public static readonly Regex RegexDate = new(@"^\d{4}-\d{1,2}-\d{1,2}");
    public static readonly Regex RegexMonth = new("^(0?[1-9]|1[0-2])$");
    public static readonly Regex RegexDay = new("^((0?[1-9])|((1|2)[0-9])|30|31)$");
    /// <summary>
    /// One letter and 4 to 15 more characters, so 5 to 16 in all.
    /// </summary>
    public static readonly Regex RegexID = new("^[a-zA-Z][a-zA-Z0-9_]{4,15}$");
    public static readonly Regex RegexPwd = new(@"^[a-zA-Z]\w{5,17}$");
    /// <summary>
    /// Each lookahead scans from the start and consumes nothing, so the digit, small letter and
    /// capital may come in any order.
    /// </summary>
    public static readonly Regex RegexPwdStrong = new(@"^(?=.*\d)(?=.*[a-z])(?=.*[A-Z]).{8,18}$");
    public static readonly Regex RegexDomainName = new("[a-zA-Z0-9][-a-zA-Z0-9]{0,62}(/.[a-zA-Z0-9][-a-zA-Z0-9]{0,62})+/.?");
    public static readonly Regex RegexEmail = new(@"\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*");
    public static readonly Regex RegexUrl = new(@"[a-zA-z]+://[^\s]*");
    public static readonly Regex RegexIpV4 = new($"^{DottedQuad}$");
    public static readonly Regex RegexIpV6 = new(@"^([\da-fA-F]{1,4}:){6}" + DottedQuad);
    /// <summary>
    /// Must stay below RegexIpV6, since static fields are set in textual order and it would
    /// otherwise copy null.
    /// </summary>
    public static readonly Regex RegexIpV4OrV6 = RegexIpV6;
    public static readonly Regex RegexQQ = new("[1-9][0-9]{4,}");
    public static readonly Regex RegexChinese = new(@"^[\u4e00-\u9fa5]$");
    public static readonly Regex RegexTelephone = new(@"^(13[0-9]|14[5|7]|15[0|1|2|3|5|6|7|8|9]|18[0|1|2|3|5|6|7|8|9])\d{8}$");
    public static readonly Regex RegexPhone = new(@"\d{3}-\d{8}|\d{4}-\d{7}");
    public static readonly Regex RegexPostCode = new(@"[1-9]\d{5}(?!\d)");
    public static readonly Regex RegexChineseID = new(@"\d{15}|\d{18}");
    public static readonly Regex RegexChineseIDShort = new("^([0-9]){7,18}(x|X)?$");

    /// <summary>
    /// Each part runs from 0 to 255: 250 to 255, 200 to 249, then anything lower.
    /// </summary>
    private const string DottedQuad = @"((25[0-5]|2[0-4]\d|[01]?\d\d?)\.){3}(25[0-5]|2[0-4]\d|[01]?\d\d?)";
}
