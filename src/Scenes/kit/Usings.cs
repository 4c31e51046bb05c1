global using Zenu_Common;
global using AnimationManager = Zenu_Common.AnimationManager;
