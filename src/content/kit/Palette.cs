namespace SweetCounter.Content;

/// <summary>Backgrounds are pale and quiet; the food is the most saturated thing on screen.</summary>
public static class Palette
{
    public static readonly Colour White = Colour.White, Cream = 0xFFF6E5, Peach = 0xFFE6DC, Blush = 0xFFC9D6, Strawberry = 0xFF7FA5, Cherry = 0xF0384F,
        Mango = 0xFFA940, Lemon = 0xFFD95A, Lime = 0xB5E05A, Leaf = 0x62C462, Mint = 0x8FE3CF, Teal = 0x3DBFB0, Sky = 0xA9E0FF, Blueberry = 0x5FA8F5,
        Grape = 0xB08CF0, Wafer = 0xEBB978, Caramel = 0xC9833F, Cocoa = 0x6B3F2E, Ink = 0x40262B, Steel = 0xD5DEEA, Silver = 0xF2F6FB,
        Pebble = 0xDDD3CC, Skin = 0xFFD6B8;

    public static readonly Colour[] Candy = [Strawberry, Lemon, Teal, Grape, Mango, Blueberry];
}
