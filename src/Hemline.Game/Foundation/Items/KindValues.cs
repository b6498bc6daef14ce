/*
 * Numbers the items of each kind, counting up from None at 0 with no explicit values. ItemKey
 * stores the number and builds an id as IdBlock * 100 + value, while the member's name selects the
 * catalogue row, the recipe and the asset keys. A rename therefore has to be matched in the
 * catalogue file and the recipe book. The underlying type must stay int, because ItemKey bit-casts
 * between the two, and the values must stay gapless, because ItemKind.Items counts from 1 to the
 * number of names less one.
 */
namespace Hemline.Game.Foundation.Items;

// Saves and item ids hold these values, and a name's digits do not always follow its value: only ever append.

public enum HatType
{
    /// <summary>
    /// Values must stay below 100, since ItemKey.FromId splits an id by dividing by 100.
    /// HeadPhone26 is 97, giving id 997, so 98 and 99 are the last that fit: a value of 100 would
    /// give 1000, which FromId reads as block 10, the empty bag.
    /// </summary>
    None, HeadPhone1, HeadPhone2, HeadPhone3, HeadPhone4, HeadPhone5, HeadPhone6, Band1, Band2, Band3, Band4, Band5, Band6, Band7,
    Band8, Bow1, Bow2, Bow3, Bow4, Hat1, Hat2, Hat3, Hat4, Hat5, Hat6, Hat7, Hat8, Hat9, Hat10, Hat11, Hat12, Hat13, Hat14, Hat15,
    Hat16, Hat17, Hat18, Hat19, Hat20, Bow5, Bow6, Band9, Band10, Band11, Band12, Band13, Band14, Band15, Band16, Bow7, Bow8,
    Bow9, Bow10, Bow11, Bow12, HeadPhone7, HeadPhone8, HeadPhone9, HeadPhone10, HeadPhone11, HeadPhone12, HeadPhone13,
    HeadPhone14, HeadPhone15, HeadPhone16, HeadPhone17, HeadPhone18, HeadPhone19, HeadPhone20, Hat21, Hat22, Hat23, Hat24, Hat25,
    Hat26, Hat27, Hat28, Hat29, Hat30, Hat31, HeadPhone21, HeadPhone22, HeadPhone23, Band17, Band18, Band19, Band20, Band21,
    Band22, Hat32, Hat33, Hat34, Hat35, Bow13, Bow14, HeadPhone24, HeadPhone25, HeadPhone26,
}

/// <summary>
/// Coats, swimwear and shirts share one run of values, so a name's number says little about its id:
/// Coat1 is 12, giving 7 * 100 + 12 = 712, while Coat7 is 10, giving 710. There is no Coat9, Coat10
/// or Coat11.
/// </summary>
public enum ShirtType
{
    None, Shirt1, Shirt2, Shirt3, Shirt4, Shirt5, Shirt6, Shirt7, Shirt8, Shirt9, Coat7, Coat8, Coat1, Coat2, Coat3, Coat4, Coat5,
    Coat6, Coat12, Coat13, Coat14, Coat15, Coat16, Coat17, Coat18, Coat19, Coat20, Shirt10, Shirt11, Shirt12, Shirt13, Shirt14,
    Shirt15, Shirt16, Shirt17, Shirt18, Shirt19, Shirt20, Shirt21, Shirt22, Shirt23, Shirt24, Shirt25, Shirt26, Shirt27, Shirt28,
    Shirt29, Swim1, Swim2, Swim3, Swim4, Swim5, Swim6, Swim7, Swim8, Swim9, Swim10, Shirt30, Coat21, Coat22, Coat23, Shirt31,
    Shirt32, Shirt33, Swim11, Swim12, Swim13, Swim14, Coat24, Coat25, Shirt34, Shirt35, Shirt36, Shirt37, Shirt38, Shirt39,
    Shirt40, Shirt41, Swim15, Swim16,
}

/// <summary>
/// Here digits and values agree: Shoe32 is 32, id 432.
/// </summary>
public enum ShoeType
{
    None, Shoe1, Shoe2, Shoe3, Shoe4, Shoe5, Shoe6, Shoe7, Shoe8, Shoe9, Shoe10, Shoe11, Shoe12, Shoe13, Shoe14, Shoe15, Shoe16,
    Shoe17, Shoe18, Shoe19, Shoe20, Shoe21, Shoe22, Shoe23, Shoe24, Shoe25, Shoe26, Shoe27, Shoe28, Shoe29, Shoe30, Shoe31,
    Shoe32,
}

/// <summary>
/// Swim1 and Swim2 are also names in ShirtType. The kind keeps them apart: Swim1 is 19 here, id
/// 519, but 47 among the shirts, id 747, and the asset keys differ by the kind's folder.
/// </summary>
public enum SkirtType
{
    None, Skirt1, Trouser1, Trouser2, Trouser3, Trouser4, Trouser5, Trouser6, Skirt2, Skirt3, Skirt4, Skirt5, Skirt6, Skirt7,
    Skirt8, Skirt9, Skirt10, Skirt11, Skirt12, Swim1, Swim2, Skirt13, Skirt14, Skirt15, Trouser7, Trouser8, Trouser9, Trouser10,
    Trouser11, Trouser12, Trouser13, Trouser14, Trouser15, Trouser16, Trouser17, Trouser18, Trouser19, Trouser20, Trouser21,
    Trouser22, Trouser23, Trouser24, Trouser25, Trouser26, Trouser27, Trouser28, Trouser29, Trouser30, Trouser31, Trouser32,
    Skirt16, Trouser33, Skirt17, Skirt18, Skirt19, Skirt20, Skirt21, Trouser34, Trouser35, Trouser36, Trouser37, Trouser38,
    Trouser39, Trouser40, Trouser41, Trouser42, Trouser43, Trouser44, Skirt22,
}

/// <summary>
/// Hair24 comes before Hair22 and Hair23, so those three are 22, 23 and 24 in that order; from
/// Hair25 on, digits and values agree again.
/// </summary>
public enum HairType
{
    None, Hair1, Hair2, Hair3, Hair4, Hair5, Hair6, Hair7, Hair8, Hair9, Hair10, Hair11, Hair12, Hair13, Hair14, Hair15, Hair16,
    Hair17, Hair18, Hair19, Hair20, Hair21, Hair24, Hair22, Hair23, Hair25, Hair26, Hair27, Hair28, Hair29, Hair30, Hair31,
    Hair32, Hair33, Hair34, Hair35, Hair36, Hair37, Hair38, Hair39, Hair40, Hair41, Hair42, Hair43, Hair44, Hair45, Hair46,
    Hair47, Hair48,
}

/// <summary>
/// There is no Emotion23, so from Emotion24 on the value is one less than the digits: id 223 is
/// Emotion24, and the last value is 35.
/// </summary>
public enum EmotionType
{
    None, Emotion1, Emotion2, Emotion3, Emotion4, Emotion5, Emotion6, Emotion7, Emotion8, Emotion9, Emotion10, Emotion11,
    Emotion12, Emotion13, Emotion14, Emotion15, Emotion16, Emotion17, Emotion18, Emotion19, Emotion20, Emotion21, Emotion22,
    Emotion24, Emotion25, Emotion26, Emotion27, Emotion28, Emotion29, Emotion30, Emotion31, Emotion32, Emotion33, Emotion34,
    Emotion35, Emotion36,
}

/// <summary>
/// Dress18 is absent, so Dress19 is 18, id 118, and Dress32 is 31.
/// </summary>
public enum FullDressType
{
    None, Dress1, Dress2, Dress3, Dress4, Dress5, Dress6, Dress7, Dress8, Dress9, Dress10, Dress11, Dress12, Dress13, Dress14,
    Dress15, Dress16, Dress17, Dress19, Dress20, Dress21, Dress22, Dress23, Dress24, Dress25, Dress26, Dress27, Dress28, Dress29,
    Dress30, Dress31, Dress32,
}

/// <summary>
/// Digits and values agree throughout; Wing35 is 35, id 335.
/// </summary>
public enum WingType
{
    None, Wing1, Wing2, Wing3, Wing4, Wing5, Wing6, Wing7, Wing8, Wing9, Wing10, Wing11, Wing12, Wing13, Wing14, Wing15, Wing16,
    Wing17, Wing18, Wing19, Wing20, Wing21, Wing22, Wing23, Wing24, Wing25, Wing26, Wing27, Wing28, Wing29, Wing30, Wing31,
    Wing32, Wing33, Wing34, Wing35,
}

/// <summary>
/// Necklaces and scarves alternate in runs. Scarf1 is 11, giving id 1111, which FromId splits back
/// into block 11 and value 11; Necklace11 is 17.
/// </summary>
public enum NeckType
{
    None, Necklace1, Necklace2, Necklace3, Necklace4, Necklace5, Necklace6, Necklace7, Necklace8, Necklace9, Necklace10, Scarf1,
    Scarf2, Scarf3, Scarf4, Scarf5, Scarf6, Necklace11, Necklace12, Necklace13, Necklace14, Necklace15, Necklace16, Necklace17,
    Necklace18, Necklace19, Necklace20, Scarf7, Scarf8, Scarf9, Scarf10, Scarf11, Scarf12, Scarf13, Scarf14, Scarf15, Scarf16,
    Scarf17, Scarf18, Scarf19, Scarf20, Scarf21, Necklace21, Necklace22, Scarf22, Scarf23,
}

public enum GlassType
{
    None, Glass1, Glass2, Glass3, Glass4, Glass5, Glass6, Glass7, Glass8, Glass9, Glass10, Glass11, Glass12, Glass13, Glass14,
    Glass15, Glass16, Glass17, Glass18, Glass19, Glass20, Glass21, Glass22, Glass23, Glass24, Glass25, Glass26, Glass27, Glass28,
    Glass29,
}

/// <summary>
/// Bag21 is 21, id 1021; dividing by 100 gives the two-digit block 10.
/// </summary>
public enum BagType
{
    None, Bag1, Bag2, Bag3, Bag4, Bag5, Bag6, Bag7, Bag8, Bag9, Bag10, Bag11, Bag12, Bag13, Bag14, Bag15, Bag16, Bag17, Bag18,
    Bag19, Bag20, Bag21,
}
