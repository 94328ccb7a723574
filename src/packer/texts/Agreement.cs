using System.Text.RegularExpressions;

namespace Dovecrest.Packer;

/// <summary>
/// What a translation must keep of its English: the markup and the placeholders the game fills in, for a tag that one
/// language drops or a {0} that it loses shows raw or empty. Chinese must also be written in Traditional characters.
/// </summary>
public static partial class Agreement
{
    // Only characters that Traditional Chinese never uses; shared ones such as 只, 里, 后 or 台 are left out.
    const string kSIMPLIFIED =
        "们这说为会时个来对发过还进样经见问门开关头东车长马鸟书买卖爱给让认识话语读写请谁难题页电脑钱铁银错间处从业乐观现实学习应该种边变论张总点热净国图画岁层楼桥飞风龙鱼气亲戏剧么吗没无与专两严临举义乡乱争亏产亿仅众优伞伤伦伪体侠侣侦侧侨俭债倾偿储儿兰兴兹养兽冈册军农冲决况冻凉减凑凤凭击凿刘则刚创删别刹剑剥劝办务动励劲劳势勋匀区医华协单卢卫却厅历厉压厌厕厢厦厨县参双叙叠号叹吓吕听启吴呐员呜咙响哑哗唤啸喷嗳团园围圆圣场坏块坚坛坝坞坟坠垄垒垦垫埘堕墙壮声壳壶备复够夹夺奋奖奥妇妈妆娱娄婴婶孙宝宠审宪宫宽宾寻导寿将尔尘尝屉届属岂岗岛岭峡崭巩币帅师帐带帧帮库庙庞废异弃弥弯弹归录彦彻径忆忧怀态怂怜恋恳恶恼悦悬惊惧惨惩惫惭惯愤愿战户扑执扩扫扬扰抚抛抢护报担拟拢拥拦拨择挂挚挛挟挡挣挤挥捞损换掷揽搀搁搂搅携摄摆摇摊撑撵擞敌数斋斓斩断旧旷昙显晓晕暂术机杀杂权条杨极构枪柜标栋栏树档桩梦梼检榄欢欧歼殴毁毕毙毡氢汇汉汤沟沣沤沥沦沧泪泼泽洁浅浆浇浊测济浏浑浓涛涝涡润涨涩渊渐渔温湾湿溃滚满滤滥滨滩潇潜澜灭灯灵灾灿炉炖烁烂烛烟烦烧烫焕爷牍牵牺犹狈狭狮独狱猎猫献獭玛环玺珐琐琼瓒瓯畅疗疟疮疯痴瘫癣皑盏盐监盖盘眯睁矫矿码砖础硕确碍礼祷祸禅离秃秆积称秽稳穷窃窍窑窜窝竖竞笔笋笼筑筛筹签简箩类粮紧纠红纤约级纪纬纯纱纲纳纵纷纸纹纺线练组细织终绍绑结绕绘络绝统继绩绪续绳维绵绸综绿缀缓编缘缚缝缠缩网罗罚罢羡翘耸耻职联聪肃肠肤肾肿胀胆胜胶脉脏脚脱脸腻腾舆舰舱艰艺节芦苍苏苹茎荐荡荣药莱莲获萝营萤萧萨蓝蔷虏虑虚虫虽蚀蚁蚂蛊蛮蜗蝇蝉补衬袄袜袭装裤规视览觉触誉计订讨训议讯记讲讳许讽设访证评诉诊词译试诗诚诞询详误诸诺课调谅谈谊谋谎谐谓谜谢谣谦谨谱贝贞负贡财责贤败货质贩贪贫购贯贱贴贵贷贸费贺贼资赋赌赏赐赔赖赚赛赞赠赢赵赶趋跃践踊踪躯轨轩转轮软轰轻载较辅辆辈辉辑输辖辩辽达迁迹适选逊递逻遗遥邓邮邻郑酝酱酿释针钓钟钢钥钦钩钻铃铅铜铭铺链销锁锅锈锡锣锤键锻镇镜闪闭闯闲闷闹闻阀阁阅阐阔队阳阴阵阶际陆陈陕险随隐隶雏雾霁静韦韧韩韵顶项顺须顽顾顿预领频颗颜额飘饥饭饮饰饱饲饶饼馆驰驱驳驶驻驾验骂骄骆骑骗骤髅鲁鲜鸡鸣鸥鸦鸭鸽鹅鹊鹏鹤鹰麦黄齐齿龄龟";

    static readonly HashSet<char> s_Simplified = [.. kSIMPLIFIED];

    [GeneratedRegex(@"\[(?:/?[bisu]|-|[0-9A-Fa-f]{6})\]|\{(?<index>\d+)(?::[^}]*)?\}")]
    private static partial Regex Marks();

    /// <summary>Says what a language's text lacks or has too many of, next to the English; or null.</summary>
    public static string? Complaint(string english, Language language, string text)
    {
        if (language.Code == "zh" && text.FirstOrDefault(s_Simplified.Contains) is var character and not '\0')
            return $"The 'zh' text has '{character}', a Simplified character: write it in Traditional.";
        var wanted = Count(english);
        var found = Count(text);
        var lacking = wanted.Where(mark => found.GetValueOrDefault(mark.Key) < mark.Value).Select(mark => mark.Key);
        var extra = found.Where(mark => wanted.GetValueOrDefault(mark.Key) < mark.Value).Select(mark => mark.Key);
        return (lacking.ToList(), extra.ToList()) switch
        {
            ([], []) => null,
            (var less, []) => $"The '{language.Code}' text lacks {string.Join(" ", less)} of the English.",
            (var less, var more) when less.Count == 0 =>
                $"The '{language.Code}' text has more {string.Join(" ", more)} than the English.",
            (var less, var more) =>
                $"The '{language.Code}' text lacks {string.Join(" ", less)} and has more {string.Join(" ", more)} than the English.",
        };
    }

    // A placeholder's format may suit its language, so {0:N0} and {0} count as one.
    static Dictionary<string, int> Count(string text) =>
        Marks()
            .Matches(text)
            .GroupBy(mark => mark.Groups["index"].Success ? $"{{{mark.Groups["index"].Value}}}" : mark.Value)
            .ToDictionary(group => group.Key, group => group.Count());
}
