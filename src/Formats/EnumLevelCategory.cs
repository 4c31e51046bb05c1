namespace Korvel_Brackle;

/// <summary>A chapter. Its value is the chapter index (its number - 1); its name is its save folder.</summary>
public enum EnumLevelCategory
{
    Zenu1, Zenu2, Zenu3, Zenu4, Zenu5, Zenu6, Zenu7, Zenu8, Zenu9, Zenu10,
    Zenu11, Zenu12, Zenu13, Zenu14, Zenu15, Zenu16, Zenu17, Zenu18, Zenu19, Zenu20,
    Zenu21, Zenu22, Zenu23, Zenu24, Zenu25, Zenu26, Zenu27, Zenu28, Zenu29, Zenu30,
    Zenu31, Zenu32, Zenu33, Zenu34, Zenu35, Zenu36, Zenu37, Zenu38, Zenu39, Zenu40,
    Zenu41, Zenu42, Zenu43, Zenu44, Zenu45, Zenu46, Zenu47, Zenu48, Zenu49, Zenu50,
    Zenu51,
}
