namespace Zenu.Scenes;

/// <summary>The pictures of assets/theme/icons.svg; <see cref="SilverKey"/> is the element "silver-key".</summary>
public enum Icon
{
    Gold, Silver, Key, SilverKey, Hint, Skip, Video, Timer, Life, Star, StarEmpty, Settings, Home, Back, Play, Pause, Replay,
    Plus, Minus, Tick, Cross, Lock, Download, Bin, Share, Friends, Profile, Chat, Gift, Trophy, Wheel, Store, Music, Sound,
    Language, Mail, Offline, Left, Right, Up, Down, Hand, Info, Question, Sun, Book, Eye, Bag, Chest, Unsaved,
}
